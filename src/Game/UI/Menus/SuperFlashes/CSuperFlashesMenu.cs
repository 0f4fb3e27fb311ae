using System.Globalization;
using Application.GameModes;
using Application.Signals;
using Application.Tutorial;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using UI.Entity;
using UI.Tutorial;
using ZelkorEngine;

namespace UI.Menus.SuperFlashes;

/// <summary>
/// The super-flashes menu (63): the streak of won levels as ten segments, full colour up to the tier and grey after
/// it, the tier out of 10 and what is left to do; Play leads to the level-info menu.
/// </summary>
public sealed class CSuperFlashesMenu : CTovarnMenu<CSuperFlashesMenu>
{
    /// <summary>How many segments the row has.</summary>
    public const int PartsCount = CSuperFlashesHandler.TopTier;

    /// <summary>The description at the top tier.</summary>
    public const string NowActiveKey = "SuperFlashesMenu.NowActive";

    /// <summary>The description below it; {0} is the wins still needed.</summary>
    public const string WinLevelsKey = "SuperFlashesMenu.WinLevels";

    private readonly List<Image> _parts = [];
    private CZelkorInstantiator? _zelkorInstantiator;
    private ITranslation? _translation;
    private CUiGlobalsConfig? _uiGlobals;
    private CSuperFlashesHandler? _superFlashesHandler;
    private CSuperFlashesAnalytics? _superFlashesAnalytics;

    /// <summary>Closes the menu. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Leads to the level-info menu. Set on the template.</summary>
    public CUiButton? PlayButton { get; set; }

    /// <summary>The first segment; the others are its copies. Set on the template.</summary>
    public Image? PartTemplate { get; set; }

    /// <summary>What is left to do. Set on the template.</summary>
    public CUiComponentText? Description { get; set; }

    /// <summary>The tier out of 10. Set on the template.</summary>
    public CUiComponentText? TierText { get; set; }

    /// <summary>The info marker of the three-part tutorial screen. Set on the template.</summary>
    public CTutorialScreenInfoButton? InfoButton { get; set; }

    /// <summary>The gap at each end of the segment row.</summary>
    public float PartsPadding { get; set; } = 2f;

    /// <summary>The segments in order.</summary>
    public IReadOnlyList<Image> Parts => _parts;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.SuperFlashes;

    /// <summary>Receives the instantiator, the texts, the UI globals, the streak service and the analytics.</summary>
    [Inject]
    public void InjectSuperFlashes(CZelkorInstantiator zelkorInstantiator, ITranslation translation, CUiGlobalsConfig uiGlobals, CSuperFlashesHandler superFlashesHandler, CSuperFlashesAnalytics superFlashesAnalytics)
    {
        _zelkorInstantiator = zelkorInstantiator;
        _translation = translation;
        _uiGlobals = uiGlobals;
        _superFlashesHandler = superFlashesHandler;
        _superFlashesAnalytics = superFlashesAnalytics;
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        CloseButton?.SetAction(CloseThisMenu);
        PlayButton?.SetAction(OnPlayButton);
        InitializeSliderParts(PartsCount);
    }

    /// <summary>Makes and places <paramref name="count"/> segments.</summary>
    public void InitializeSliderParts(int count)
    {
        InstantiateParts(count);
        PlaceParts(count);
    }

    /// <inheritdoc />
    public override void OnFirstMenuOpenStart()
    {
        base.OnFirstMenuOpenStart();
        InfoButton?.SetInfoButton(ETutorialScreenContent.SuperFlashes);
    }

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        _superFlashesAnalytics?.SuperFlashesShow();
        Set();
    }

    /// <summary>Shows the service's tier: the description, "t/10" and the segments' colours.</summary>
    public void Set()
    {
        var tier = _superFlashesHandler?.CurrentTier ?? 0;
        var description = tier >= PartsCount ? Text(NowActiveKey) : Text(WinLevelsKey, PartsCount - tier);
        Description?.SetValue(description);
        TierText?.SetValue(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", tier, PartsCount));
        for (var i = 0; i < _parts.Count; i++)
            _parts[i].Material = i < tier ? null : _uiGlobals?.GrayscaleMaterial;
    }

    /// <summary>The template is segment 0; <paramref name="count"/> − 1 copies follow it under its parent.</summary>
    public void InstantiateParts(int count)
    {
        _parts.Clear();
        if (PartTemplate is null)
            return;
        _parts.Add(PartTemplate);
        for (var i = 1; i < count; i++)
            _parts.Add(_zelkorInstantiator is null
                ? EngineObject.Instantiate(PartTemplate, PartTemplate.Transform.Parent)
                : _zelkorInstantiator.Instantiate(PartTemplate, PartTemplate.Transform.Parent));
    }

    /// <summary>Spreads <paramref name="count"/> segments over their parent's width, <see cref="PartsPadding"/> in from each end.</summary>
    public void PlaceParts(int count)
    {
        if (PartTemplate?.Transform.Parent is not RectTransform parent || count <= 0)
            return;
        var width = (parent.Rect.Width - (2f * PartsPadding)) / count;
        for (var i = 0; i < _parts.Count && i < count; i++)
        {
            var rect = (RectTransform)_parts[i].Transform;
            rect.SizeDelta = rect.SizeDelta with { X = width };
            rect.LocalPosition = new System.Numerics.Vector3(PartsPadding + (width * (i + 0.5f)), 0f, 0f);
        }
    }

    /// <summary>Play: reports it, closes this menu and opens the level-info menu.</summary>
    public void OnPlayButton()
    {
        _superFlashesAnalytics?.SuperFlashesClickThrough();
        CloseThisMenu();
        EventBus.Send(new COpenLevelInfoMenuSignal(false, static () => { }));
    }

    private string Text(string key, params object[] args) => (args.Length == 0 ? _translation?.GetText(key) : _translation?.GetText(key, args)) ?? key;
}
