namespace Forecourt.Game;

/// <summary>A row of the catalogue for a limited car, which is claimed once its three parts have been won on the line.</summary>
public class CarLimitedDecorItem : UiComponent
{
    public Text carNameTxt = null!;
    public Text levelTxt = null!;
    public Text mpmTxt = null!;
    public Image icon = null!;
    public Image vxIcon = null!;
    public Image bxIcon = null!;
    public Image dxIcon = null!;
    public SceneObject blur = null!;

    // The veils over the parts that are still to be won.
    public SceneObject vxBlur = null!;
    public SceneObject bxBlur = null!;
    public SceneObject dxBlur = null!;

    public SceneObject claimBtn = null!;
    public CarDecorData cData = null!;
    public VoXeData? vxdt;
    public BanhXeData? bxdt;
    public DuoiXeData? dxdt;

    /// <summary>The list's, which it gives: nothing is claimed or chosen in the frame of another, nor while a video is open.</summary>
    public Choice choice = null!;

    protected bool IsOwned => Progress.Data.listCarOwned.Contains(cData.carType);

    public void Setup(CarDecorData car)
    {
        cData = car;
        CarTexts.Show(car, icon, carNameTxt, mpmTxt, levelTxt);
        vxdt = Progress.Catalogues.scriptableVoXe.Find(car.voXeType);
        bxdt = Progress.Catalogues.scriptableBanhXe.Find(car.banhXeType);
        dxdt = Progress.Catalogues.scriptableDuoiXe.Find(car.duoiXeType);
        (vxIcon.Sprite, bxIcon.Sprite, dxIcon.Sprite) = (vxdt?.icon, bxdt?.icon, dxdt?.icon);
        SetupUI();
    }

    public virtual void SetupUI()
    {
        var data = Progress.Data;
        vxBlur.Active = !data.limitedVoxOwned.Contains(cData.voXeType);
        bxBlur.Active = !data.limitedWheelOwned.Contains(cData.banhXeType);
        dxBlur.Active = !data.limitedTailOwned.Contains(cData.duoiXeType);
        var hasAllParts = !vxBlur.Active && !bxBlur.Active && !dxBlur.Active;
        blur.Active = !(hasAllParts && IsOwned);
        claimBtn.Active = hasAllParts && !IsOwned;
    }

    public void OnClickClaim()
    {
        if (!choice.Make())
            return;

        if (!IsOwned)
            Progress.AddCar(cData.carType, cData.customerLv);

        SetupUI();
        UIManager.ins.OpenCanvasUnlockCar(cData);
    }
}
