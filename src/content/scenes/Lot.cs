namespace Forecourt.Content;

/// <summary>The places that all four showrooms share, in world space. The street lies towards +z.</summary>
public static class Lot
{
    public const float ZoneRadius = 0.5f;

    /// <summary>Around the result stage, nothing of a showroom may stand.</summary>
    public const float StageRadius = 3.7f;

    /// <summary>All that can be walked, as x and z.</summary>
    public static readonly Rect Ground = Rect.Between(new Vector2(-10.5f, -43.5f), new Vector2(14, -19.5f));

    /// <summary>The lot with its workshop and pavements: where the sun casts shadows.</summary>
    public static readonly Bounds ShadowArea = new(new Vector3(-19.4f, -1, -53), new Vector3(24.6f, 8, -9));

    public static readonly Vector3 Start = new(-1.5f, 0, -24);

    /// <summary>The middle of the strip, 10 by 2, on which customers and visitors appear.</summary>
    public static readonly Vector3 Spawn = new(-5, 0, -21);

    /// <summary>The head of the queue, which runs towards the street.</summary>
    public static readonly Vector3 Queue = new(-1.5f, 0, -32.1f);

    /// <summary>Behind the counter.</summary>
    public static readonly Vector3 OrderZone = new(-1.5f, 0, -33.6f);

    /// <summary>Adds the unseen walls that keep everybody on the lot.</summary>
    public static void AddBoundary(SceneObject parent)
    {
        const float thickness = 2, height = 6;
        var boundary = parent.AddChild("Boundary", at: new Vector3(Ground.Centre.X, height / 2, Ground.Centre.Y));
        var outer = new Vector3(Ground.Width + 2 * thickness, height, Ground.Height + 2 * thickness);
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            boundary.Add(new BoxCollider { Centre = new(side * (Ground.Width + thickness), 0, 0), Size = outer.WithX(thickness) });
            boundary.Add(new BoxCollider { Centre = new(0, 0, side * (Ground.Height + thickness)), Size = outer.WithZ(thickness) });
        }
    }

    /// <summary>What stops the player at a fence along x. It is far higher than the fence, so that nobody jumps it.</summary>
    public static Collider Barrier(float length, Xy at) => Solid.Block((length, 4, 0.2f), at).NewCollider(blocksPaths: false);
}
