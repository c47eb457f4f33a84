namespace Forecourt.Game;

public static class Billboards
{
    /// <summary>Turns a label in the world, with the whole sign that it is on, so that the main camera can read it.</summary>
    public static void FaceCamera(this Graphic label)
    {
        var sign = label.Object;
        while (sign.Parent is UiRect parent)
            sign = parent;

        sign.Rotation = Rotations.Look(sign.Position - CameraController.ins.mainCam.Object.Position);
    }
}
