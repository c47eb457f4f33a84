namespace Forecourt.Game;

/// <summary>What a day of the calendar or a tier of online time gives.</summary>
public sealed record Reward(int Money, CharacterType Skin = CharacterType.None, CarType Car = CarType.None, int CustomerLevel = 0)
{
    public void Grant() => Progress.Change(_ =>
    {
        if (Skin != CharacterType.None)
            Progress.AddAndWearSkin(Skin);

        if (Car != CarType.None)
            Progress.AddCar(Car, CustomerLevel);

        if (Money > 0)
            Progress.AddMoney(Money);
    });
}

/// <summary>A screen of rewards, which shows off the one claimed for a moment and then closes.</summary>
public abstract class RewardScreen : UICanvas
{
    private const float CongratulationSeconds = 2;

    public SceneObject mainBg = null!;

    /// <summary>Holds the claimed reward's picture meanwhile.</summary>
    public UiRect congratBg = null!;

    /// <summary>Where the pictures belong.</summary>
    public UiRect listRwShow = null!;

    public SceneObject congratMask = null!;

    protected static void ShowOnly(List<UiRect> pictures, int index)
    {
        for (var i = 0; i < pictures.Count; i++)
            pictures[i].Active = i == index;
    }

    protected void Congratulate(UiRect picture)
    {
        Feedback.Play(FeelingManager.ins.receiveSuccessSound);

        // Whatever has closed the screen meanwhile, the reward is paid; only the show is left out.
        if (!Object.Active)
            return;

        mainBg.Active = false;
        PutPicturesBack();
        picture.PutOn(congratBg);
        picture.Active = congratMask.Active = true;
        Timer.Schedule(this, CongratulationSeconds, OnClose);
    }

    protected override void OnDisabled()
    {
        congratMask.Active = false;
        PutPicturesBack();
    }

    private void PutPicturesBack()
    {
        foreach (var picture in congratBg.Children.OfType<UiRect>().ToList())
            picture.PutOn(listRwShow);
    }
}
