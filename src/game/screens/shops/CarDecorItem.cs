/*
 * Draws one car as owned or with its price, and supplies the car's side of the purchase that
 * ShopRow carries out. Setup fixes the car and its texts, then SetupUI clears the row and lights
 * either the owned mark or the price, so it can be called again after the save changes. A purchase
 * calls Own or RecordVideos within one save change and OnObtained after it.
 */
namespace Forecourt.Game;

/// <summary>A row of the car catalogue.</summary>
public class CarDecorItem : ShopRow
{
    public Text carNameTxt = null!;
    public Text levelTxt = null!;
    public Text mpmTxt = null!;
    public SceneObject ownIcon = null!;
    public CarDecorData cData = null!;

    protected override Price Price => new(cData.currency, cData.moneyAmount, cData.adAmount, cData.isDailyRw, cData.unlockAt);

    /// <summary>
    /// A FREE car counts as owned even when the saved list lacks it.
    /// </summary>
    protected override bool IsOwned => Progress.Data.listCarOwned.Contains(cData.carType) || cData.currency == Currency.FREE;

    protected override CanvasID Screen => CanvasID.CanvasGarage;

    protected override string Kind => "Car";

    protected override string Name => cData.name;

    /// <summary>
    /// Null differs from 0: it makes ShowPrice start a record for a car sold for videos.
    /// </summary>
    protected override int? VideosRecorded => Progress.Data.carTransactionList.Find(IsOfThisCar)?.adCount;

    public void Setup(CarDecorData car)
    {
        cData = car;
        CarTexts.Show(car, icon, carNameTxt, mpmTxt, levelTxt);
        SetupUI();
    }

    public virtual void SetupUI()
    {
        DisableAll();
        if (IsOwned)
            ownIcon.Active = true;
        else
            ShowPrice(veilsEvents: true);
    }

    public override void DisableAll()
    {
        base.DisableAll();
        ownIcon.Active = false;
    }

    protected override void Own() => Progress.AddCar(cData.carType, cData.customerLv);

    protected override void RecordVideos(PlayerData data, int count)
    {
        // The count is the new total, not an increment, so a repeated call leaves one record per
        // car.
        if (data.carTransactionList.Find(IsOfThisCar) is { } record)
            record.adCount = count;
        else
            data.carTransactionList.Add(new TransactionCar(cData.carType, count));
    }

    protected override void OnObtained()
    {
        SetupUI();
        UIManager.ins.OpenCanvasUnlockCar(cData);
    }

    private bool IsOfThisCar(TransactionCar record) => record.type == cData.carType;
}

internal static class CarTexts
{
    public static void Show(CarDecorData car, Image icon, Text name, Text hourlyIncome, Text? level = null)
    {
        icon.Sprite = car.icon;
        name.Value = car.name;
        hourlyIncome.Value = $"{car.MPM * GameHelper.MinutesPerHour}";
        level?.Value = $"Lv {car.customerLv}";
    }
}
