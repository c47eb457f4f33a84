namespace Forecourt.Game;

public static class Billboards
{
    /// <summary>Turns a label in the world, with the whole sign that it is on, so that the main camera can read it.</summary>
    public static void FaceCamera(this Graphic label)
    {
        var sign = label.Object;
        while (sign.Parent is UiRect parent)
            sign = parent;

        // Upright as the camera sees it: upright in the world, a sign near the picture's edge would lean.
        var camera = CameraController.ins.mainCam.Object;
        var seen = Vector3.Transform(sign.Position - camera.Position, Quaternion.Inverse(camera.Rotation));
        sign.Rotation = camera.Rotation * Rotations.Look(seen);
    }
}
