namespace Forecourt.Content;

/// <param name="Knob">Authored on, at the right.</param>
/// <param name="OffPlate">Shown while the switch is off.</param>
public sealed record KitSwitch(KitButton Button, UiRect Knob, UiRect OffPlate);

/// <param name="Highlight">Lies under the first tab; the screen moves it to the x of the open one.</param>
public sealed record KitTabs(UiRect Highlight, IReadOnlyList<KitButton> Buttons);

public static partial class Kit
{
    /// <summary>Returns the fill, whose parent is the track.</summary>
    public static Image ProgressBar(this UiRect parent, string name, Xy size, Xy at, Tone? tone = null, float fill = 0)
    {
        var rim = size.Y * 0.13f;
        var track = parent.Surface(name, Sprites.Track.AtHeight(size.Y), size, at);
        var bar = track.Cover("Fill", Sprites.Bar(tone ?? Tone.Green).AtHeight(size.Y - 2 * rim), beyond: -rim);
        bar.Fill = fill;
        return bar;
    }

    /// <summary>An on-off switch whose knob rests at plus or minus <paramref name="travel"/>. The screen moves it.</summary>
    public static KitSwitch Switch(this UiRect parent, string name, Xy at, Action onClick, float travel = 30)
    {
        const float height = 72;
        var button = parent.BareButton(name, (2 * travel + height + 12, height), at, onClick);
        Plate("ON", Tone.Green, -1);
        var off = Plate("OFF", Tone.Grey, 1).Hidden();
        return new KitSwitch(button, button.Face.Surface("Knob", Sprites.Knob, (height + 12, height + 12), (travel, 0)), off);

        UiRect Plate(string word, Tone tone, float side)
        {
            var plate = button.Face.Cover(word, Sprites.Tag(tone).AtHeight(height)).Rect;
            plate.Label(word, at: (side * (travel + 7), 1), fontSize: 24, width: 2 * travel - 4);
            return plate;
        }
    }

    /// <summary>Returns the tick, hidden; the screen shows it.</summary>
    public static UiRect CheckBox(this UiRect parent, string name, Xy at, Action onClick)
    {
        var button = parent.BareButton(name, (76, 76), at, onClick);
        button.Face.Cover("Box", Sprites.Card.AtHeight(76));
        return button.Face.Icon(Sprites.Tick, 76, at: (6, 10)).Rect.Hidden();
    }

    /// <summary>Tabs side by side on a dark track, their centres <paramref name="pitch"/> apart.</summary>
    public static KitTabs Tabs(this UiRect parent, Xy at, float pitch, params (string Name, string Label, Action OnClick)[] tabs)
    {
        const float height = 76;
        var track = parent.Surface("Tabs", Sprites.Track.AtHeight(height), (pitch * tabs.Length, height), at);
        var first = -pitch * (tabs.Length - 1) / 2;
        var highlight = track.Surface("Highlight", Sprites.Tag(Tone.Blue).AtHeight(height), (pitch, height), (first, 0));
        var buttons = new List<KitButton>();
        foreach (var (name, label, onClick) in tabs)
        {
            var button = track.BareButton(name, (pitch, height), (first + pitch * buttons.Count, 0), onClick);
            button.Label = button.Face.Label(label, at: (0, 1), fontSize: 36, width: pitch - 50);
            buttons.Add(button);
        }

        return new KitTabs(highlight, buttons);
    }

    /// <summary>
    /// A list in a well, with a thumb; its object is the whole list. Rows go in its content, which is 48 narrower
    /// and stacks them in a column unless it is given another layout.
    /// </summary>
    public static ScrollList ScrollArea(this UiRect parent, string name, Xy size, Xy at, Layout? layout = null)
    {
        var well = parent.Well(name, size, at);
        well.Require<Image>().CatchesInput = true;

        var viewport = well.AddStretched("Viewport", bottom: 6, top: 6).With(new Clip());
        var content = viewport.AddRect("Content", (size.X - 48, 0), (-10, 0), Anchors.Top, Anchors.Top);
        content.Add(layout ?? new ColumnLayout { Spacing = 10, Padding = 14, FitsContent = true });

        var track = well.AddRect("Track", (12, size.Y - 48), (-19, 0), Anchors.Right);
        var thumb = track.Cover("Thumb", Sprites.Rounded.AtHeight(14), tint: Tone.Blue.Colour).Rect;
        return well.Add(new ScrollList { Content = content, Thumb = thumb });
    }

    public static TextField TextBox(this UiRect parent, string name, string placeholder, Xy size, Xy at)
    {
        var well = parent.Well(name, size, at);
        well.Require<Image>().CatchesInput = true;
        Xy inside = (size.X - 56, size.Y - 32);
        return well.Add(new TextField
        {
            Placeholder = well.Paragraph(placeholder, inside, fontSize: 32, align: TextAlign.Left).Object,
            Label = well.Paragraph("", inside, fontSize: 32, colour: Ink, align: TextAlign.Left),
        });
    }

    public static Joystick Stick(this UiRect parent, string name, Xy at, float size = 300)
    {
        var plate = parent.AddRect(name, (size, size), at).With(new Image { Sprite = Sprites.JoystickBase });
        var handle = plate.Surface("Handle", Sprites.JoystickHandle, (size * 0.46f, size * 0.46f));
        return plate.Add(new Joystick { Handle = handle, Reach = size / 3 });
    }
}
