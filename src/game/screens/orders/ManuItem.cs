namespace Forecourt.Game;

/// <summary>One option of a part window. It keeps no selection: what is on the car is what is chosen.</summary>
public abstract class ManuItem<TRecord> : UiComponent
{
    /// <summary>The panel's selection marker.</summary>
    public UiRect bg = null!;

    /// <summary>Closes and judges the window.</summary>
    public Action action = null!;

    /// <summary>Plays a <see cref="Reaction"/>.</summary>
    public Action<int> effAction = null!;

    /// <summary>The window's, which the screen gives: nothing is tried on or applied while a limited part's video is open.</summary>
    public Choice choice = null!;

    protected TRecord Record { get; private set; } = default!;

    public virtual void Setup(TRecord record, UiRect marker, Action close, Action<int> react)
    {
        (Record, bg, action, effAction) = (record, marker, close, react);
        bg.Active = false;
    }

    public virtual void OnClickIcon()
    {
        if (!choice.IsOpen)
            return;

        Feedback.Click();
        Experience();
    }

    /// <summary>Tries the part on.</summary>
    public void Experience()
    {
        Mark();
        if (Orders.Line.currentCar is not { } car)
            return;

        Fit(car);
        effAction(Judge(car) == Verdict.Ordered ? Reaction.Right : Reaction.Wrong);
    }

    public void OnClickApply()
    {
        if (!choice.Make())
            return;

        Feedback.Click();
        action();
    }

    protected void Mark()
    {
        bg.PutOn(Rect);
        bg.Active = true;
    }

    protected abstract void Fit(Car car);

    protected abstract Verdict Judge(Car car);
}

/// <summary>An option that may be a limited part, which a video wins for good.</summary>
public abstract class ManuPartItem<TRecord, TType> : ManuItem<TRecord>
{
    private const float LimitedReactionDelay = 1.5f;

    public Image icon = null!;
    public SceneObject limitedBg = null!;
    public SceneObject adBtn = null!;
    public SceneObject bonusBg = null!;
    public TType type = default!;

    public bool IsLimited { get; private set; }

    protected abstract string Placement { get; }

    protected abstract List<TType> Owned { get; }

    public override void Setup(TRecord record, UiRect marker, Action close, Action<int> react)
    {
        base.Setup(record, marker, close, react);
        (type, icon.Sprite, var currency) = Describe(record);
        limitedBg.Active = adBtn.Active = bonusBg.Active = IsLimited = currency == Currency.LIMITED;
    }

    public override void OnClickIcon()
    {
        if (IsLimited)
            OnClickAd();
        else
            base.OnClickIcon();
    }

    /// <summary>The part goes on the car at once, and stays there whether or not a video follows.</summary>
    public void OnClickAd()
    {
        if (!choice.IsOpen)
            return;

        Feedback.Click();
        Mark();
        if (Orders.Line.currentCar is { } car)
            Fit(car);

        var won = type;
        choice.MakeByVideo(Placement, () =>
        {
            action();
            Progress.Change(_ => Owned.Add(won));
            Tween.After(LimitedReactionDelay, Clock.Real, () => effAction(Reaction.Limited), this);
        });
    }

    protected abstract (TType Type, Sprite Icon, Currency Currency) Describe(TRecord record);
}
