namespace Forecourt.Game;

/// <summary>Puts objects where the game so often wants them: exactly on a holder.</summary>
public static class Holders
{
    /// <summary>A copy of the template on the holder, unturned and unscaled.</summary>
    public static SceneObject InstantiateOn(this Template template, SceneObject holder)
    {
        var copy = template.Build();
        copy.ResetLocalPose();
        return holder.Attach(copy);
    }

    public static void PutOn(this SceneObject thing, SceneObject holder) => holder.Attach(thing).ResetLocalPose();

    /// <summary>Moves a marker into a cell, at scale 1.</summary>
    public static void PutOn(this UiRect marker, UiRect cell, Vector2 at = default)
    {
        cell.Attach(marker);
        marker.LocalScale = Vector3.One;
        marker.AnchoredPosition = at;
    }
}
