namespace Forecourt.Workbench;

/// <summary>The sprites, and the controls that screens are made of.</summary>
internal static class KitExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new ContactSheet("kit-sprites", Sprites.All) { Cell = (170, 150) },
        Shot("kit-controls", Controls),
        Shot("kit-cut", canvas => TransitionLayouts.Cut(canvas).Object.Active = true, seconds: 0.26f),
    ];

    private static StagedShot Shot(string name, Action<UiRect> build, float seconds = 0.5f) => new(name, root =>
    {
        var canvas = Canvas.OnScreen(root, "Screen");
        canvas.Cover("Ground", null, tint: Colour.Hex(0x8fb4d8));
        build(canvas);
    })
    { Size = (1600, 900), Seconds = seconds };

    private static void Controls(UiRect canvas)
    {
        Sprite[] icons = [Sprites.Wrench, Sprites.Showroom, Sprites.Garage, Sprites.Cross, Sprites.Lock, Sprites.Gift];
        foreach (var (row, tone) in Tone.All.Index())
        {
            var y = 450 - row * 150;
            canvas.PushButton(tone.Name, "Claim", at: (-790, y), null, tone, width: 280, height: 124 - row * 10);
            canvas.RoundButton(tone.Name, icons[row], at: (-560, y), null, row < 3 ? "Caption" : null, tone, size: 128);
            canvas.Tag(tone.Name, "Lv 7", tone, at: (-400, y + 30), width: 130);
            canvas.ProgressBar(tone.Name, size: (150, 36), at: (-400, y - 30), tone, fill: row / 5f);
        }

        canvas.Pill("Income", Sprites.Income, at: (-760, -440), text: "1200");
        canvas.DarkPanel("Caption", size: (240, 110), at: (-440, -440)).Label("DRAG", width: 200);
        canvas.Stick("Stick", at: (790, -370));
        canvas.Picture("Hand", Sprites.Hand, size: (160, 200), at: (830, -60));

        var popup = canvas.Popup("Sample", "Garage", width: 900, height: 860, Tone.Blue);
        popup.Frame.AnchoredPosition = new Vector2(180, 0);
        popup.CloseButton(Nothing);
        popup.Tabs(at: (0, 255), pitch: 340, ("Cars", "CARS", Nothing), ("Limited", "LIMITED", Nothing));
        AddRows(popup.ScrollArea("List", size: (810, 380), at: (0, 10)).Content);
        popup.Switch("On", at: (-310, -235), Nothing);
        var off = popup.Switch("Off", at: (-310, -330), Nothing);
        (off.OffPlate.Active, off.Knob.AnchoredPosition) = (true, -off.Knob.AnchoredPosition);
        popup.CheckBox("Agree", at: (-150, -280), Nothing).Active = true;
        popup.TextBox("Feedback", "Tell us more", size: (480, 150), at: (165, -280));
    }

    private static void AddRows(UiRect list)
    {
        for (var i = 0; i < 4; i++)
        {
            var row = list.Card("Row", size: (list.SizeDelta.X, 130));
            row.Icon(Sprites.Car, 100, at: (-300, 4));
            row.InkLabel("Runabout", at: (-60, 4), width: 320, align: TextAlign.Left);
            row.VideoButton("Buy", at: (240, 2), null, "0/3", width: 230, height: 90);
            row.Veil().Active = i == 1;
        }
    }

    private static void Nothing() { }
}
