namespace Forecourt.Platform;

/// <summary>What the system lets the game do only after asking the player.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Does not wait for the answer.</summary>
    void Request(string permission);
}

/// <summary>A desktop has no such questions: what is asked for is granted.</summary>
public sealed class DesktopPermissions : IPermissions
{
    private readonly HashSet<string> granted = [];

    public bool IsGranted(string permission) => granted.Contains(permission);

    public void Request(string permission) => granted.Add(permission);
}
