/*
 * Shows one skin as worn, owned or for sale, and lets the player buy, equip or just try it on.
 * Buying and equipping both end in Equip, which saves the choice and has the shop redraw its rows.
 * That redraw may reorder them, so the click handlers first ask the shop whether it is still
 * settling. The badge and the highlight belong to the shop and move from row to row.
 */
namespace Forecourt.Game;

/// <summary>A row of the skin shop.</summary>
public sealed class SkinItem : ShopRow
{
    private static readonly Vector2 BadgePlace = new(0, -120);

    public Text skinNameTxt = null!;

    /// <summary>As wide as the row: tries the skin on.</summary>
    public SceneObject chooseBtn = null!;

    public SceneObject equipBtn = null!;
    public SkinData skData = null!;
    public CanvasSkin parentCv = null!;

    protected override Price Price => new(skData.currency, skData.moneyAmount, skData.adAmount, skData.isDaily, skData.unlockAt);

    /// <summary>
    /// A FREE skin counts as owned even when the saved list lacks it.
    /// </summary>
    protected override bool IsOwned => Progress.Data.listCurSkinOwned.Contains(skData.skinType) || skData.currency == Currency.FREE;

    protected override CanvasID Screen => CanvasID.CanvasSkin;

    protected override string Kind => "Skin";

    protected override string Name => skData.name;

    protected override int? VideosRecorded => Progress.Data.skinTransactionList.Find(IsOfThisSkin)?.adCount;

    public void Setup(SkinData skin, CanvasSkin shop)
    {
        (skData, parentCv) = (skin, shop);
        (icon.Sprite, skinNameTxt.Value) = (skin.icon, skin.name);
        SetupUI();
    }

    /// <summary>Skins that are worn or owned gather at the head of the list.</summary>
    public void SetupUI()
    {
        DisableAll();
        chooseBtn.Active = true;
        if (skData.skinType == Progress.Data.currentCharType)
        {
            Object.SiblingIndex = 0;
            parentCv.equipped.PutOn(Rect, BadgePlace);
            parentCv.chosenBg.PutOn(Rect);
        }
        else if (IsOwned)
        {
            // Rows are redrawn in catalogue order and each goes to the front, so later ones end up
            // first: with A and C owned, A, B, C becomes C, A, B.
            Object.SiblingIndex = 0;
            equipBtn.Active = true;
        }
        else
        {
            // A skin given by an event stays unveiled once its showroom is reached, though it has
            // no buy button.
            ShowPrice(veilsEvents: false);
        }
    }

    public override void DisableAll()
    {
        base.DisableAll();
        equipBtn.Active = chooseBtn.Active = false;
    }

    public override void OnClickBuy()
    {
        if (!parentCv.IsSettling)
            base.OnClickBuy();
    }

    public void OnClickEquip()
    {
        // Settling is tested first, so a click dropped for it never reaches Make and uses up no
        // choice.
        if (parentCv.IsSettling || !choice.Make())
            return;

        Feedback.Click();
        Feedback.Interstitial("equipSkin");
        Equip();
    }

    /// <summary>Tries the skin on until the shop closes.</summary>
    public void OnClickWear()
    {
        if (IsForLaterShowroom || parentCv.IsSettling)
            return;

        Feedback.Click();
        parentCv.chosenBg.PutOn(Rect);
        // Only the model changes, not the save, so a skin that is not owned can be tried. Closing
        // the shop loads the saved skin again.
        PlayerController.ins.LoadCharModel(skData.skinType);
    }

    protected override void Own() => Progress.AddSkin(skData.skinType);

    protected override void RecordVideos(PlayerData data, int count)
    {
        if (data.skinTransactionList.Find(IsOfThisSkin) is { } record)
            record.adCount = count;
        else
            data.skinTransactionList.Add(new TransactionSkin(skData.skinType, count));
    }

    /// <summary>
    /// A skin just bought is worn at once.
    /// </summary>
    protected override void OnObtained() => Equip();

    private bool IsOfThisSkin(TransactionSkin record) => record.type == skData.skinType;

    private void Equip()
    {
        // The save changes first, because the redraw finds the worn row by currentCharType.
        Progress.WearSkin(skData.skinType);
        parentCv.ShowNewSkin();
    }
}
