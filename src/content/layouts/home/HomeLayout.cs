namespace Forecourt.Content;

/// <summary>The showroom's heads-up display. Its buttons keep to the right, clear of both ads.</summary>
public static class HomeLayout
{
    private const float Column = -104;
    private const float TopRow = -96;
    private const float Pitch = 176;

    /// <returns>The screen, and the showroom button, which the tutorial points at.</returns>
    public static (CanvasHome Screen, UiRect ShowroomButton) Build(UiRect canvas)
    {
        var home = canvas.Screen(new CanvasHome());
        AddFigures(home);
        AddProgress(home);
        AddMenu(home);

        var showroom = ShowroomButton(home.Rect, home.OnClickShowroom);
        home.makingCarBtn = MakingCarButton(home.Rect, home.OnClickMakingCar);

        // The signs in the showroom fade behind the display rather than be cut by it.
        foreach (var part in home.Rect.Tree().OfType<UiRect>().Where(part => part is KitButton || part.Parent == home.Rect
                     || part.Name is "Money" or "Income" or "Countdown"))
            part.Add(new KeepsClearOfSigns());

        // The rectangle ad takes the left of the window while it shows, and the figures there give way to it.
        foreach (var figure in new[] { home.totalMoneyTxt.Plate, home.mpmTxt.Plate, home.shrTxt.Plate })
            figure.Add(new GivesWayToAds(figure.Add(new Fader { CatchesInput = false })));

        return (home, showroom);
    }

    internal static KitButton ShowroomButton(UiRect parent, Action onClick) =>
        AddWalkButton(parent, "Showroom", "SHOWROOM", Sprites.Showroom, Tone.Gold, y: 246, onClick);

    internal static KitButton MakingCarButton(UiRect parent, Action onClick) =>
        AddWalkButton(parent, "MakingCar", "MAKE CAR", Sprites.Wrench, Tone.Green, y: 98, onClick);

    private static void AddFigures(CanvasHome home)
    {
        var corner = home.Rect.AddRect("Figures", size: default, anchor: Anchors.TopLeft);
        home.totalMoneyTxt = corner.MoneyLabel(at: (240, -76), width: 390, height: 88, text: "0");

        var income = corner.Surface("Income", Sprites.Pill.AtHeight(64), size: (340, 64), at: (215, -166));
        income.Icon(Sprites.Income, 78, at: (-140, 2));
        home.mpmTxt = income.Label("0", at: (-12, 0), fontSize: 36, width: 160, Kit.Lime, TextAlign.Right);
        income.Label("/hour", at: (108, -2), fontSize: 26, width: 88);
    }

    private static void AddProgress(CanvasHome home)
    {
        // Under the money rather than at the top centre, where it would hide every showroom's sign.
        var plate = home.Rect.DarkPanel("Progress", size: (350, 112), at: (212, -272)).Pinned(Anchors.TopLeft);
        home.shrTxt = plate.Label("Showroom 1", at: (0, 25), fontSize: 34, width: 310);
        home.processImg = plate.ProgressBar("Bar", size: (320, 42), at: (0, -22));
        home.processPercentTxt = plate.Label("0%", at: (0, -22), fontSize: 26, width: 200);
    }

    private static void AddMenu(CanvasHome home)
    {
        var corner = home.Rect.AddRect("Menu", size: default, anchor: Anchors.TopRight);
        corner.RoundButton("Settings", Sprites.Gear, at: (Column, TopRow), home.OnClickSetting, "Settings");
        home.garageBtn = corner.RoundButton("Garage", Sprites.Garage, at: (Column, TopRow - Pitch), home.OnClickGarage, "Garage");
        home.skinBtn = corner.RoundButton("Skins", Sprites.Shirt, at: (Column, TopRow - 2 * Pitch), home.OnClickSkin, "Skins");

        var daily =
            corner.RoundButton("Daily", Sprites.Calendar, (Column - Pitch, TopRow), home.OnClickDaily, "Daily", Tone.Purple);
        home.dailyBtn = daily;
        home.dailyDot = daily.Face.Dot(at: (54, 52)).Hidden();

        var online =
            corner.RoundButton("Online", Sprites.Gift, (Column - 2 * Pitch, TopRow), home.OnClickOnline, "Gifts", Tone.Purple);
        home.onlineBtn = online;
        home.onlineDot = online.Face.Dot(at: (54, 52)).Hidden();
        home.onlineCountdownTxt = online.Pill("Countdown", Sprites.Clock, at: (0, -106), width: 150, height: 46, text: "05:00");
    }

    // The icon is larger than a plain button's and stands out over its edge.
    private static KitButton AddWalkButton(
        UiRect parent, string name, string label, Sprite icon, Tone tone, float y, Action onClick)
    {
        var button = parent.PushButton(name, "", at: (-236, y), onClick, tone, width: 410, height: 128).Pinned(Anchors.BottomRight);
        button.Face.Icon(icon, 116, at: (-136, 22));
        button.Face.Label(label, at: (56, 9), fontSize: 42, width: 254);
        return button;
    }
}
