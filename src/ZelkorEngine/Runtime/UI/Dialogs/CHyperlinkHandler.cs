using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Beside a text: a click on one of its links opens the link's id as an address, when the host policy allows it
/// (mailto, or https to an allowed host); any other address is refused with a warning.
/// </summary>
public sealed class CHyperlinkHandler : Behaviour, IConstructable, IPointerClickHandler
{
    private UiText? _text;

    /// <summary>Opens addresses; none opens nothing.</summary>
    [Inject(Optional = true)]
    public ApplicationInfo? Application { get; set; }

    /// <summary>Which addresses may be opened; none allows only mailto.</summary>
    [Inject(Optional = true)]
    public CRemoteHostPolicy? Hosts { get; set; }

    /// <summary>Finds the text beside it.</summary>
    public void Construct()
    {
        _text = GetComponent<UiText>();
        if (_text is null)
            GameObject.World.Log.Error($"link handler on '{Name}' needs a text on its object");
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (_text is null)
            return;

        var index = _text.FindIntersectingLink(eventData.Position);
        if (index < 0 || index >= _text.TextInfo.LinkCount)
            return;

        var url = _text.TextInfo.LinkInfo[index].Id;
        if (!(Hosts ?? new CRemoteHostPolicy()).IsLinkAllowed(url))
        {
            GameObject.World.Log.Warning("refused to open a link outside the allowed hosts");
            return;
        }

        Application?.OpenUrl(url);
    }
}
