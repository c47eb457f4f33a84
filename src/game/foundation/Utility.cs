namespace Forecourt.Game;

public static class Utility
{
    public static float CalculatePathDistance(IReadOnlyList<Vector3> path)
    {
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        return length;
    }

    /// <summary>The anchored position that puts the pivot of <paramref name="to"/> over that of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRect(UiRect from, UiRect to) => to.AnchoredPosition + to.ToLocal(from.Position).XY();

    public static void OpenWiFiSettings() => Services.Get<INetworkSettings>().Open();
}
