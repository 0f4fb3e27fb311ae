using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Shows floating texts on request from a pool, and returns each to the pool once its fade has ended.</summary>
public class CUiFloatingTextsManager : Behaviour, IInitializable
{
    private readonly List<CUiFloatingText> _activeTexts = [];
    private CSimpleQuarnPool _floatingTextsPool = null!;
    private IEventBus _eventBus = null!;

    /// <summary>The text template. Set on the template.</summary>
    public CUiFloatingText? FloatingTextTemplate { get; set; }

    /// <summary>The texts on screen.</summary>
    public IReadOnlyList<CUiFloatingText> ActiveTexts => _activeTexts;

    /// <summary>The pool of texts.</summary>
    public CSimpleQuarnPool Pool => _floatingTextsPool;

    /// <summary>Receives the event bus and makes the pool through the instantiator.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CZelkorInstantiator instantiator)
    {
        _eventBus = eventBus;
        _floatingTextsPool = CSimpleQuarnPool.Create(instantiator, FloatingTextTemplate, null);
    }

    /// <inheritdoc />
    public void Initialize() =>
        _eventBus.AddTaskHandler<CShowFloatingTextSignal>(r => ShowFloatingText(r.ScreenPos, r.TextContent, r.Color, r.BlendDuration));

    /// <summary>Shows one floating text.</summary>
    public void ShowFloatingText(System.Numerics.Vector2 screenPos, string textContent, Selk.Platform.Maths.Color color, float blendDuration)
    {
        var text = _floatingTextsPool.Get<CUiFloatingText>();
        text.Play(screenPos, textContent, color, blendDuration);
        _activeTexts.Add(text);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        for (var i = _activeTexts.Count - 1; i >= 0; i--)
        {
            if (_activeTexts[i].IsTextAlive)
                continue;
            _floatingTextsPool.Return(_activeTexts[i]);
            _activeTexts.RemoveAt(i);
        }
    }
}
