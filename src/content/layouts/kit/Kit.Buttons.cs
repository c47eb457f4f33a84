namespace Forecourt.Content;

public static partial class Kit
{
    /// <summary>A button with no looks: draw on its face. The whole rectangle catches the pointer.</summary>
    public static KitButton BareButton(this UiRect parent, string name, Xy size, Xy at, Action? onClick, Key? shortcut = null)
    {
        var button = new KitButton(name, shortcut) { SizeDelta = size, AnchoredPosition = at };
        if (onClick is not null)
            button.Control.Clicked.Add(onClick);

        return parent.Attach(button);
    }

    /// <summary>A chunky button, green unless told otherwise, with an icon left of its label if one is given.</summary>
    public static KitButton PushButton(
        this UiRect parent, string name, string label, Xy at, Action? onClick, Tone? tone = null, float width = 360,
        float height = 116, Sprite? icon = null, Key? shortcut = null)
    {
        var button = parent.BareButton(name, (width, height), at, onClick, shortcut);
        button.Face.Cover("Plate", Sprites.Button(tone ?? Tone.Green).AtHeight(height));

        var (lift, iconRoom) = (height * 0.07f, icon is null ? 0 : height * 0.68f);
        if (icon is not null)
            button.Face.Icon(icon, height * 0.66f, at: (height * 0.52f - width / 2, lift));

        button.Label = button.Face.Label(label, at: (iconRoom / 2, lift), height * 0.41f, width - iconRoom - height * 0.44f);
        return button;
    }

    /// <summary>A button with a film badge. Without a label it shows a sum of money, which the screen writes.</summary>
    public static KitButton VideoButton(
        this UiRect parent, string name, Xy at, Action? onClick, string? label = null, Tone? tone = null, float width = 440,
        float height = 124)
    {
        var button = parent.PushButton(name, label ?? "", at, onClick, tone, width, height, Sprites.Video);
        if (label is not null)
            return button;

        var (figure, room) = (button.Label.Rect, height * 0.56f);
        button.Face.Icon(Sprites.Money, room, at: (width / 2 - height * 0.48f, figure.AnchoredPosition.Y));
        figure.SizeDelta -= new Vector2(room, 0);
        figure.AnchoredPosition -= new Vector2(room / 2, 0);
        return button;
    }

    /// <summary>The quiet way out, such as "No thanks": a label on a pale pill with a rim.</summary>
    public static KitButton TextButton(
        this UiRect parent, string name, string label, Xy at, Action? onClick, float width = 300, Key? shortcut = null)
    {
        const float height = 68;
        var button = parent.BareButton(name, (width, height), at, onClick, shortcut);
        button.Face.Cover("Rim", Sprites.Capsule.AtHeight(height), tint: SoftInk);
        button.Face.Cover("Plate", Sprites.Capsule.AtHeight(height - 8), beyond: -4, tint: Colour.Hex(0xe4edfb));
        button.Label = button.Face.InkLabel(label, fontSize: 34, width: width - 44);
        return button;
    }

    /// <summary>A round button with an icon, blue unless told otherwise, and a caption across its foot if one is given.</summary>
    public static KitButton RoundButton(
        this UiRect parent, string name, Sprite icon, Xy at, Action? onClick, string? caption = null, Tone? tone = null,
        float size = 136, Key? shortcut = null)
    {
        var button = parent.BareButton(name, (size, size), at, onClick, shortcut);
        button.Face.Cover("Plate", Sprites.RoundButton(tone ?? Tone.Blue));
        button.Face.Icon(icon, size * (caption is null ? 0.6f : 0.72f), at: (0, size * (caption is null ? 0.04f : 0.08f)));
        if (caption is not null)
            button.Label = button.Face.Label(caption, at: (0, -size * 0.42f), MathF.Max(24, size * 0.21f), size * 1.4f);

        return button;
    }

    /// <summary>
    /// The red cross on the top right corner of a popup or panel. Escape presses it too, unless the popup has a gentler way
    /// out, such as "No thanks", which then takes the key.
    /// </summary>
    public static KitButton CloseButton(this UiRect parent, Action? onClick, string name = "Close", bool takesEscape = true)
    {
        var drop = parent is Popup ? RibbonOverhang : 0;
        var shortcut = takesEscape ? Key.Escape : (Key?)null;
        return parent.RoundButton(name, Sprites.Cross, at: (-30, -30 - drop), onClick, tone: Tone.Red, size: 100, shortcut: shortcut)
            .Pinned(Anchors.TopRight);
    }
}

/// <summary>A button's rectangle. What is drawn on its face swells under the pointer and shrinks when pressed.</summary>
public sealed class KitButton : UiRect
{
    internal KitButton(string name, Key? shortcut)
        : base(name)
    {
        Face = AddStretched("Face");
        Add(new Image { Colour = Colour.Clear });
        Control = Add(new Button { Face = Face, Shortcut = shortcut });
    }

    public UiRect Face { get; }

    public Button Control { get; }

    /// <summary>Its label, caption or sum, if it was made with one.</summary>
    public Text Label { get; internal set; } = null!;
}
