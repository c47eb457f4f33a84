namespace Forecourt.Workbench;

public sealed partial class Monkey
{
    private readonly Tally taps = [];

    private (int Weight, Action Make)[] Moves() =>
    [
        (220, TapButton),
        (200, TapTwice),
        (50, TapAnywhere),
        (80, RunErrand),
        (30, WalkIntoZone),
        (20, Drag),
        (40, TurnWheel),
        (25, PressKey),
        (8, Resize),
        (10, Stutter),
        (8, Minimise),
        (10, JumpClock),
        (4, SwitchNetwork),
        (dice.Pick([1, 2, 8]), Restart),
        (25, AwaitOffer),
        (2, GoHome),
    ];

    private Vector2 Anywhere() => Display.CanvasSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>
    /// The buttons in reach. Mostly it first sits through an ad or a cut-scene, and leaves the banners alone: otherwise few
    /// rewards would ever be paid.
    /// </summary>
    private List<UiRect> Buttons()
    {
        if (dice.Chance(0.2))
            return Game.ButtonsInReach();

        if (Game.FullScreenAd is not null)
            Say($"watch the {Game.WatchAd()} ad");

        for (var until = seconds + 5; ; Game.Step(dice.Next(1, 10)))
        {
            var buttons = Game.ButtonsInReach().FindAll(button => button.Get<InlineAdView>() is null);
            if (buttons.Count > 0 || seconds > until)
                return buttons;
        }
    }

    /// <summary>Leans towards the buttons that it has tapped least.</summary>
    private UiRect Choose(List<UiRect> buttons)
    {
        var chosen = dice.GetItems(buttons.ToArray(), 2).MinBy(button => taps.GetValueOrDefault(button.Path))!;
        taps.Note(chosen.Path);
        return chosen;
    }

    private void TapButton()
    {
        if (Buttons() is not [_, ..] buttons)
            return;

        var button = Choose(buttons);
        Say($"tap {button.Path}");
        Game.TapAt(button.WorldRect.Centre);
    }

    /// <summary>One button twice, or two buttons, within a frame or a few frames apart.</summary>
    private void TapTwice()
    {
        if (Buttons() is not [_, ..] buttons)
            return;

        var first = Choose(buttons);
        var second = dice.Chance(0.2) ? first : Choose(buttons);
        var (here, there, frames) = (first.WorldRect.Centre, second.WorldRect.Centre, dice.Pick([0, 0, 0, 1, 4]));
        Say($"tap {first.Path} and, {frames} frames later, {second.Path}");
        if (frames == 0)
        {
            Game.TapAtOnce(here, there);
            return;
        }

        Game.TapAt(here);
        Game.Step(frames - 1);
        Game.TapAt(there);
    }

    private void TapAnywhere()
    {
        var place = Anywhere();
        Say($"tap at {place:0}");
        Game.TapAt(place);
    }

    /// <summary>Closes a popup, or sends the player to the counter or a price tag and lets it get there.</summary>
    private void RunErrand()
    {
        var errand = dice.Pick(["MakingCar", "Showroom"]);
        if (Buttons().Find(button => button.Name == errand) is not { } button)
        {
            new WayHome(Game, Say).CloseSomething();
            return;
        }

        Say($"tap {button.Path} and wait");
        Game.TapAt(button.WorldRect.Centre);
        for (var until = seconds + 20; seconds < until && PlayerController.ins.curState == PlayerState.NAVIGATION;)
            Game.Step();

        Dwell();
    }

    private void WalkIntoZone()
    {
        if (Scenes.FindAll<DwellZone>().Where(zone => zone.IsRunning).ToList() is [_, ..] zones && TryWalk(dice.Pick(zones).Object))
            Dwell();
    }

    private bool TryWalk(SceneObject to)
    {
        if (NPCManager.ins.surface is not { IsBaked: true })
            return false;

        Say($"steer to {to.Path}");
        try
        {
            Game.WalkTo(to.Position, timeout: 12);
            return true;
        }
        catch (PlaytestException)
        {
            // Something covers the joystick, or came up on the way.
            Game.LoseFocus();
            return false;
        }
    }

    /// <summary>About as long as a zone takes, so that the next move often meets its firing.</summary>
    private void Dwell() => Game.Wait(dice.Between(1, 2));

    /// <summary>Offers come only to a player who stands in no zone and has seen no ad for a while.</summary>
    private void AwaitOffer()
    {
        if (!WayHome.IsOnlyHomeOpen || !TryWalk(MapManager.ins.playerInitPos))
            return;

        Say("idle");
        for (var until = seconds + 30; seconds < until && WayHome.IsOnlyHomeOpen;)
            Game.Wait(0.1f);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Say($"drag from {from:0} to {to:0}");
        Game.Drag(from, to, dice.Between(0, 1));
    }

    private void TurnWheel()
    {
        var (place, notches) = (Anywhere(), dice.Next(-12, 9));
        Say($"turn the wheel by {notches} at {place:0}");
        Game.TurnWheel(place, notches);
    }

    private void PressKey()
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        Say($"hold {key}");
        Game.HoldKey(key);
        Game.Type("ü{\"");
        Game.Wait(dice.Between(0, 2));
        if (dice.Chance(0.3))
            TapButton();

        Game.ReleaseKey(key);
    }

    private void GoHome()
    {
        Say("go home");
        new WayHome(Game, Say).Walk();
        reached.Note("ways home");
    }
}
