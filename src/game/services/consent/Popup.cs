namespace Norra.ConsentFlow;

/// <summary>A message with up to two buttons.</summary>
public class Popup : Component
{
    public Text text = null!;
    public Button? btnPrimary;
    public Button? btnSecondary;
    public Action? PrimaryAction;
    public Action? SecondaryAction;

    /// <summary>A null message keeps the present text.</summary>
    public void SetData(string? message, Action? primaryAction, Action? secondaryAction)
    {
        text.Value = message ?? text.Value;
        (PrimaryAction, SecondaryAction) = (primaryAction, secondaryAction);
    }

    /// <summary>Hides first, so the action may show the popup again.</summary>
    public virtual void OnPrimaryClick()
    {
        Object.Active = false;
        PrimaryAction?.Invoke();
    }

    public virtual void OnSecondaryClick()
    {
        SecondaryAction?.Invoke();
        Object.Active = false;
    }

    protected override void OnCreated()
    {
        BindOnce(btnPrimary, OnPrimaryClick);
        BindOnce(btnSecondary, OnSecondaryClick);
    }

    private static void BindOnce(Button? button, Action handler)
    {
        button?.Clicked.Remove(handler);
        button?.Clicked.Add(handler);
    }
}
