namespace Forecourt.Content;

/// <summary>
/// The parts that every screen is made of. Each adds itself to a parent, placed from the parent's centre with y up.
/// Only buttons, lists, fields, panels and backdrops catch the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>The highest popup that fits above the banner.</summary>
    public const float HighestPopup = 860;

    /// <summary>The widest popup that stays clear of the MREC in the narrowest window.</summary>
    public const float WidestBesideMrec = 740;

    public static readonly Colour Ink = Colour.Hex(0x1d2547);
    public static readonly Colour SoftInk = Colour.Hex(0x55658f);
    public static readonly Colour Gold = Colour.Hex(0xffd83d);
    public static readonly Colour Lime = Colour.Hex(0x9bf04f);

    private const float RibbonHeight = 124;
    private const float RibbonOverhang = 48;
    private const float AboveBanner = 200;

    private static readonly Colour Dimmed = Colour.Hex(0x0b1030).WithAlpha(0.72f);

    /// <summary>Puts a screen, closed, on a rectangle that fills the parent and is named after the screen's class.</summary>
    public static T Screen<T>(this UiRect parent, T screen)
        where T : UiComponent => parent.AddStretched(typeof(T).Name).Hidden().Add(screen);

    /// <summary>A screen's main popup, over a backdrop.</summary>
    public static Popup Popup(UICanvas screen, string title, float width, float height, Tone? tone = null, bool dims = true)
    {
        screen.Rect.Backdrop().Alpha = dims ? Dimmed.A : 0;
        var popup = screen.Rect.Popup("Popup", title, width, height, tone);
        screen.adjPopup = popup.Fit;
        return popup;
    }

    /// <summary>A popup with no backdrop. Its height includes the ribbon, which takes the top 130 units.</summary>
    public static Popup Popup(this UiRect parent, string name, string title, float width, float height, Tone? tone = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, HighestPopup);
        var frame = parent.AddRect(name, (width, height), (0, AboveBanner), Anchors.Bottom, Anchors.Bottom);
        var popup = frame.Attach(new Popup { SizeDelta = frame.SizeDelta, Fit = frame.Add(new AdjustPopup()) });
        popup.Add(new PopIn());
        popup.AddStretched("Panel", top: RibbonOverhang).Add(new Image { Sprite = Sprites.Panel });

        // Its tails end short of the close button in the corner.
        var ribbonWidth = Math.Clamp(width - 300, 480, 860);
        popup.Title = popup.Ribbon(title, at: (0, (height - RibbonHeight) / 2), ribbonWidth, tone);
        return popup;
    }

    /// <summary>A title on a ribbon, which is the text's parent.</summary>
    public static Text Ribbon(this UiRect parent, string title, Xy at, float width = 700, Tone? tone = null) =>
        parent.Surface("Ribbon", Sprites.Ribbon(tone ?? Tone.Gold), (width, RibbonHeight), at)
            .Label(title, at: (0, 14), fontSize: 56, width: width - 190);

    /// <summary>Dims the whole parent and keeps the pointer from what lies behind.</summary>
    public static Image Backdrop(this UiRect parent, string name = "Backdrop") =>
        parent.AddStretched(name).Add(new Image { Colour = Dimmed });

    /// <summary>A popup's panel on its own.</summary>
    public static UiRect Panel(this UiRect parent, string name, Xy size, Xy at = default)
    {
        var panel = parent.Surface(name, Sprites.Panel, size, at);
        panel.Require<Image>().CatchesInput = true;
        return panel;
    }

    /// <summary>Dark glass, for figures and captions over the world.</summary>
    public static UiRect DarkPanel(this UiRect parent, string name, Xy size, Xy at = default) =>
        parent.Surface(name, Sprites.DarkPanel, size, at);

    /// <summary>A hollow in a panel.</summary>
    public static UiRect Well(this UiRect parent, string name, Xy size, Xy at = default) =>
        parent.Surface(name, Sprites.Well, size, at);

    /// <summary>A raised card: white, or of a tone.</summary>
    public static UiRect Card(this UiRect parent, string name, Xy size, Xy at = default, Tone? tone = null) =>
        parent.Surface(name, tone is null ? Sprites.Card : Sprites.Tile(tone), size, at);

    /// <summary>A rectangle that shows a sprite, stretched.</summary>
    public static UiRect Surface(this UiRect parent, string name, Sprite? sprite, Xy size, Xy at = default, Colour? tint = null)
    {
        var rect = parent.AddRect(name, size, at);
        rect.Add(new Image { Sprite = sprite, Colour = tint ?? Colour.White, CatchesInput = false });
        return rect;
    }

    /// <summary>A sprite stretched over the whole parent, and beyond it by a margin.</summary>
    public static Image Cover(this UiRect parent, string name, Sprite? sprite, float beyond = 0, Colour? tint = null) =>
        parent.AddStretched(name, -beyond, -beyond, -beyond, -beyond)
            .Add(new Image { Sprite = sprite, Colour = tint ?? Colour.White, CatchesInput = false });

    /// <summary>A sprite that keeps its shape. Without one it is for the screen to fill.</summary>
    public static Image Picture(this UiRect parent, string name, Sprite? sprite, Xy size, Xy at = default) =>
        parent.AddRect(name, size, at).Add(new Image { Sprite = sprite, KeepsAspect = true, CatchesInput = false });

    public static Image Icon(this UiRect parent, Sprite sprite, float size, Xy at = default) =>
        parent.Picture(sprite.Name, sprite, (size, size), at);
}

/// <summary>The face of a popup: what pops in, and the parent of its contents.</summary>
public sealed class Popup() : UiRect("Face")
{
    public required AdjustPopup Fit { get; init; }

    /// <summary>The popup as a whole, to move or to switch on and off.</summary>
    public UiRect Frame => Fit.Rect;

    public Text Title { get; internal set; } = null!;
}
