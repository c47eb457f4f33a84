namespace Forecourt.Game;

/// <summary>The skin shop. Skins are tried on the player, whom a second camera shows.</summary>
public sealed class CanvasSkin : UICanvas
{
    // Longer than a double click takes.
    private const float SettleSeconds = 0.45f;

    public Template rowTemplate = null!;
    public UiRect skinHolder = null!;

    /// <summary>The highlight of the row that is worn or being tried on.</summary>
    public UiRect chosenBg = null!;

    /// <summary>The badge of the row that is worn.</summary>
    public UiRect equipped = null!;

    public List<SkinItem> listItem = [];
    public bool isSetup;

    private readonly Choice purchase = new(repeats: true);
    private float settlesAt;

    /// <summary>The rows have just changed places: a click now was meant for the row that stood there before.</summary>
    public bool IsSettling => Time.NowOf(Clock.Real) < settlesAt;

    public override void OnOpen()
    {
        Object.Active = true;
        Setup();

        // An auto-walk turns the model without the preview camera.
        PlayerController.ins.movement.renderTexCamHolder.LocalRotation = PlayerController.ins.modelHolder.LocalRotation;
        CameraController.ins.renderCam.Enabled = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        CameraController.ins.renderCam.Enabled = false;
        PlayerController.ins.LoadCharModel(Progress.Data.currentCharType);
    }

    public void Setup()
    {
        if (isSetup)
        {
            ResetUI();
            return;
        }

        isSetup = true;
        foreach (var skin in Progress.Catalogues.scriptableSkin.skinList)
        {
            var row = rowTemplate.Instantiate(skinHolder).Require<SkinItem>();
            row.choice = purchase;
            row.Setup(skin, this);
            listItem.Add(row);
        }
    }

    public void ResetUI() => listItem.ForEach(row => row.SetupUI());

    public void ShowNewSkin()
    {
        ResetUI();
        settlesAt = Time.NowOf(Clock.Real) + SettleSeconds;
    }

    public void OnClickClose()
    {
        Feedback.Click();
        OnClose();
    }
}
