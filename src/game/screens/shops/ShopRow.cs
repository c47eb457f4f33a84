namespace Forecourt.Game;

/// <summary>What a car or a skin costs, and from which showroom (counted from 0) it is offered.</summary>
public readonly record struct Price(Currency Currency, int Money, int Videos, bool IsDaily, int UnlockAt);

/// <summary>A row that sells one thing, for money or for videos.</summary>
public abstract class ShopRow : UiComponent
{
    public Image icon = null!;
    public SceneObject buyBtn = null!;

    /// <summary>The veil over what cannot be had now.</summary>
    public SceneObject blur = null!;

    public SceneObject unlockLater = null!;
    public SceneObject adGrp = null!;
    public SceneObject moneyGrp = null!;
    public SceneObject eventGrp = null!;
    public Text adPriceTxt = null!;
    public Text moneyPriceTxt = null!;
    public Text unlockByTxt = null!;
    public Text unlockAtTxt = null!;

    /// <summary>The shop's, which it gives: no purchase is made in the frame of another, nor while a video is open.</summary>
    public Choice choice = null!;

    protected abstract Price Price { get; }

    protected abstract bool IsOwned { get; }

    /// <summary>The screen that the row is on.</summary>
    protected abstract CanvasID Screen { get; }

    /// <summary>"Car" or "Skin", as it appears in the names of events and placements.</summary>
    protected abstract string Kind { get; }

    protected abstract string Name { get; }

    /// <summary>Null while the save holds no record of videos for the thing.</summary>
    protected abstract int? VideosRecorded { get; }

    private int VideosWatched => VideosRecorded ?? 0;

    protected bool IsForLaterShowroom => Progress.Data.currentShowroom < Price.UnlockAt;

    public virtual void DisableAll() =>
        buyBtn.Active = adGrp.Active = moneyGrp.Active = eventGrp.Active = blur.Active = unlockLater.Active = false;

    public virtual void OnClickBuy()
    {
        if (!choice.IsOpen)
            return;

        Feedback.Click();
        if (IsOwned)
            return;

        if (Price.Currency == Currency.MONEY && choice.Make())
            BuyForMoney();
        else if (Price.Currency == Currency.AD)
            choice.MakeByVideo($"unlock{Kind}", CountVideo);
    }

    /// <summary>Adds the thing to the save, and drops its record of videos.</summary>
    protected abstract void Own();

    /// <summary>Sets the count of videos watched toward the thing, starting its record if there is none.</summary>
    protected abstract void RecordVideos(PlayerData data, int count);

    protected abstract void OnObtained();

    /// <summary>Shows how a thing that is not owned can be had.</summary>
    protected void ShowPrice(bool veilsEvents)
    {
        var price = Price;
        if (IsForLaterShowroom)
        {
            unlockLater.Active = blur.Active = true;
            unlockAtTxt.Value = $"Unlock at \n Showroom {price.UnlockAt + 1}";
            return;
        }

        blur.Active = price.Currency == Currency.IAP || (price.Currency == Currency.EVENT && veilsEvents);
        buyBtn.Active = price.Currency is not (Currency.IAP or Currency.EVENT);
        switch (price.Currency)
        {
            case Currency.EVENT:
                eventGrp.Active = true;
                unlockByTxt.Value = price.IsDaily ? "Unlock by \n daily reward" : "Unlock by \n online reward";
                break;
            case Currency.AD:
                adGrp.Active = true;
                if (VideosRecorded is null)
                    Progress.Change(data => RecordVideos(data, 0));

                ShowVideosWatched();
                break;
            case Currency.MONEY:
                moneyGrp.Active = true;
                moneyPriceTxt.Value = $"{price.Money}";
                break;
        }
    }

    private void ShowVideosWatched() => adPriceTxt.Value = $"{VideosWatched}/{Price.Videos}";

    private void BuyForMoney()
    {
        if (Price.Money - Progress.Data.currentMoney is > 0 and var shortfall)
        {
            UIManager.ins.CloseCanvas(Screen);
            UIManager.ins.OpenCanvasPoor(shortfall);
            return;
        }

        GAManager.LogEvent($"gold_unlock{Kind}", $"{Kind}Name", Name);
        Feedback.Interstitial($"buy{Kind}");
        Progress.Change(_ =>
        {
            Own();
            Progress.AddMoney(-Price.Money);
        });
        OnObtained();
    }

    private void CountVideo()
    {
        if (IsOwned)
            return;

        GAManager.LogEvent($"ad_rw_unlock{Kind}", $"{Kind}Name", Name);
        var watched = Progress.OneMore(VideosWatched);
        Progress.Change(data =>
        {
            RecordVideos(data, watched);
            if (watched >= Price.Videos)
                Own();
        });
        if (watched < Price.Videos)
            ShowVideosWatched();
        else
            OnObtained();
    }
}
