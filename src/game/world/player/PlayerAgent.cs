/*
 * Walks the player to a target and draws the remaining path as a line of moving arrows.
 * SetNavigation starts the walk, UpdateAgent redraws the path and checks for arrival, and
 * StopNavigation hands control back to PlayerMovement. StopNavigation also disables the agent and
 * SetNavigation does not enable it, so the caller has to use EnableAgent before each walk.
 */
namespace Forecourt.Game;

/// <summary>Walks the player to a target by itself, along a line of arrows.</summary>
public sealed class PlayerAgent : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float LineHeight = 0.1f;
    private const float ArrowsPerUnit = 5;
    private const float ArrowsPerSecond = 2;

    public NavigationAgent agent = null!;
    public Material directorMaterial = null!;
    public LineRenderer director = null!;
    public bool isPathing;
    public Vector3 targetPos;

    private readonly List<Vector3> corners = [];
    private Tween? turnBack;

    private float DistanceLeft => Vector3.Distance(Object.Position, targetPos);

    public void EnableAgent(bool enable) => agent.Enabled = enable;

    public void SetNavigation(Vector3 target, SceneObject modelHolder, CharacterAnim? anim)
    {
        targetPos = target;
        isPathing = true;
        // The turn begun by the last StopNavigation may still be running and would fight the agent
        // over the object's rotation.
        turnBack?.Kill();

        // A walk may begin in mid-jump, and arrival is measured in three dimensions.
        agent.Warp(Object.Position.WithY(target.Y));
        agent.IsStopped = false;
        agent.Destination = target;

        // The agent turns the player object, so the model need only look straight ahead.
        modelHolder.TweenLocalEuler(Vector3.Zero, 0.3f).Linear();
        // Already at the target, the player plays no walk clip, and the next UpdateAgent can end
        // the walk.
        if (DistanceLeft > ArrivalDistance)
        {
            anim?.PlayWalk();
            anim?.SetSpeedAnim(PlayerAnimation.Speed);
        }

        director.Enabled = true;
        CalculateArrowPath();
    }

    public void UpdateAgent(PlayerMovement movement, CharacterAnim? anim)
    {
        if (!isPathing)
            return;

        CalculateArrowPath();
        if (DistanceLeft < ArrivalDistance)
            StopNavigation(movement, anim);
    }

    public void StopNavigation(PlayerMovement movement, CharacterAnim? anim)
    {
        // PlayerAnimation ignores the stick in any other state.
        PlayerController.ins.curState = PlayerState.NORMAL;
        director.Enabled = false;
        isPathing = false;
        agent.Destination = Object.Position;
        agent.IsStopped = true;
        movement.EnableMovement(true);
        EnableAgent(false);
        turnBack = Object.TweenLocalEuler(Vector3.Zero, 0.5f).Linear();
        anim?.SetSpeedAnim(PlayerAnimation.Speed);
    }

    public void CalculateArrowPath()
    {
        Navigation.FindPath(Object.Position, targetPos, corners);
        director.Points.Clear();
        foreach (var corner in corners)
            director.Points.Add(corner + Vector3.UnitY * LineHeight);

        // Heads for the second corner, or for the only one, as Min(1, 0) is 0; an empty path
        // leaves the destination alone.
        if (corners.Count > 0)
            agent.Destination = corners[Math.Min(1, corners.Count - 1)];

        // Tiling by length keeps the arrows the same size as the path shrinks: 3 units give 15
        // repeats. The falling offset makes them move.
        directorMaterial.TextureScale = new Vector2(Utility.CalculatePathDistance(corners) * ArrowsPerUnit, 1);
        directorMaterial.TextureOffset = new Vector2(directorMaterial.TextureOffset.X - ArrowsPerSecond * Time.Delta, 0);
    }
}
