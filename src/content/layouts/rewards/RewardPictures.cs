namespace Forecourt.Content;

/// <summary>How a reward is shown: small on a card, large on a stage, and larger still when it has been won.</summary>
internal static class RewardPictures
{
    private const int MediumPile = 5000;
    private const int LargePile = 15000;
    private const float WonScale = 1.5f;

    private static readonly Xy Size = (460, 420);

    /// <summary>The car or the skin, or else a pile that grows with the money.</summary>
    public static (Sprite Sprite, string Name) MainPrize(Reward reward)
    {
        if (CarCatalogue.Records().Find(car => car.carType == reward.Car) is { } car)
            return (car.icon!, car.name);

        if (SkinCatalogue.Records().Find(skin => skin.skinType == reward.Skin) is { } skin)
            return (skin.icon!, skin.name);

        return reward.Money switch
        {
            >= LargePile => (Sprites.MoneyLarge, "A small fortune"),
            >= MediumPile => (Sprites.MoneyMedium, "A pile of cash"),
            _ => (Sprites.MoneySmall, "Pocket money"),
        };
    }

    /// <summary>A reward's large picture, hidden.</summary>
    public static UiRect Large(UiRect parent, Reward reward)
    {
        var (sprite, name) = MainPrize(reward);
        var picture = parent.AddRect("Reward", Size).Hidden();
        var (prize, caption) = AddPrize(picture);
        (prize.Sprite, caption.Value) = (sprite, name);
        if (reward.Money > 0)
            picture.MoneyLabel(at: (0, -170), width: 290, height: 66, $"+{reward.Money}");

        if (reward.CustomerLevel > 0)
            picture.Tag("Level", $"Lv {reward.CustomerLevel}", Tone.Gold, reward.Money > 0 ? (160, 180) : (0, -170), width: 130);

        return picture;
    }

    /// <summary>A floating picture over its caption, both for the caller to fill.</summary>
    public static (Image Picture, Text Caption) AddPrize(UiRect parent)
    {
        var prize = parent.Picture("Prize", null, (440, 280), at: (0, 62));
        prize.Rect.With(Bob.Prize()).Add(new PopIn { From = 0.5f, Seconds = 0.3f });
        return (prize, parent.Label("", at: (0, -104), fontSize: 46, width: Size.X));
    }

    /// <summary>The burst of light for a prize that has been won, hidden, and the place in it for a large picture.</summary>
    public static (UiRect Mask, UiRect Holder) Congratulation(UiRect screen)
    {
        var mask = screen.AddStretched("Congratulation").Hidden();
        mask.Backdrop();
        var burst = mask.AddRect("Burst", size: default, at: (0, 50)).With(new PopIn { From = 0.3f, Seconds = 0.35f });
        burst.Surface("Glow", Sprites.Glow, (1400, 1400), at: (0, 70), Tone.Purple.Colour);
        burst.Rays(1100, at: (0, 70), Tone.Gold.Colour);
        burst.Surface("Core", Sprites.Glow, (760, 760), at: (0, 90), Colour.Hex(0xfff3b8));
        burst.Confetti(reach: 760);
        burst.Sparkles((760, 560), at: (0, 60), count: 10, Colour.White);
        burst.Ribbon("Congratulations!", at: (0, 390), width: 740);
        var holder = burst.AddRect("Prize", Size);
        holder.LocalScale = new Vector3(WonScale);
        return (mask, holder);
    }
}
