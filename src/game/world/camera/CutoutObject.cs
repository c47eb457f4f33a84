namespace Forecourt.Game;

/// <summary>Opens a hole in every wall that stands between the camera and the player.</summary>
public sealed class CutoutObject : Component
{
    private const float HoleSize = 0.1f;
    private const float FalloffSize = 0.05f;

    public SceneObject targetObject = null!;
    public Layers wallMask;
    public Camera mainCamera = null!;

    private readonly List<RayHit> hits = [];
    private readonly HashSet<Material> opened = [];

    protected override void OnCreated() => mainCamera = Object.Require<Camera>();

    protected override void OnFrame()
    {
        var offset = targetObject.Position - Object.Position;
        Physics.Raycast(Object.Position, offset.Normalised(), offset.Length(), wallMask, hits);
        var place = mainCamera.ToViewport(targetObject.Position);

        // A hole made from afar must not keep its depth when the camera comes back.
        foreach (var material in opened)
            material.SetFloat("_CutoutDepth", MathF.Min(material.GetFloat("_CutoutDepth"), place.Z));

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

                // The hole is never closed again, so it must stop short of what lies behind the player.
                material.SetFloat("_CutoutDepth", place.Z);
                opened.Add(material);
            }
        }
    }
}
