namespace Forecourt.Game;

/// <summary>Opens a hole in every wall that stands between the camera and the player.</summary>
public sealed class CutoutObject : Component
{
    private const float HoleSize = 0.1f;
    private const float FalloffSize = 0.05f;
    private const float CloseBy = 1.8f;
    private const float SideSlope = 0.45f;

    public SceneObject targetObject = null!;
    public Layers wallMask;
    public Camera mainCamera = null!;

    private readonly List<RayHit> hits = [];
    private readonly HashSet<Material> opened = [];

    protected override void OnCreated() => mainCamera = Object.Require<Camera>();

    protected override void OnFrame()
    {
        // A hole is never closed again, so it must stop short of what lies behind the player.
        // A cut-scene shows the building whole.
        var (offset, place) = (targetObject.Position - Object.Position, mainCamera.ToViewport(targetObject.Position));
        var followsPlayer = CameraController.ins.FollowsPlayer;
        if (followsPlayer)
        {
            OpenWalls(offset.Normalised(), offset.Length(), place);

            // A pier just beside the camera hides nobody, but would fill half the picture.
            OpenWalls((Object.Forward + Object.Right * SideSlope).Normalised(), CloseBy, place);
            OpenWalls((Object.Forward - Object.Right * SideSlope).Normalised(), CloseBy, place);
        }

        foreach (var material in opened)
            material.SetFloat("_CutoutDepth", followsPlayer ? place.Z : CloseBy);
    }

    private void OpenWalls(Vector3 direction, float distance, Vector3 place)
    {
        Physics.Raycast(Object.Position, direction, distance, wallMask, hits);
        var aspect = (float)Display.Width / Display.Height;
        foreach (var hit in hits)
        {
            foreach (var material in hit.Object.Get<MeshRenderer>()?.Materials ?? [])
            {
                if (!material.SeeThrough)
                    continue;

                material.SetVector("_CutoutPos", new Vector4(place.X, place.Y / aspect, 0, 0));
                material.SetFloat("_CutoutSize", HoleSize);
                material.SetFloat("_FalloffSize", FalloffSize);
                opened.Add(material);
            }
        }
    }
}
