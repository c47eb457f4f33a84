namespace Forecourt.Content;

/// <summary>The furniture that the seated poses fit. A sitter's root is on the floor under the hips, facing the desk.</summary>
public static class Seating
{
    public const float SeatHeight = 0.2f;

    /// <summary>How far the seat may reach in front of the root before it meets the calves.</summary>
    public const float SeatFront = 0.1f;

    public const float DeskHeight = 0.38f;

    /// <summary>How far in front of the root the desk begins.</summary>
    public const float DeskEdge = 0.16f;

    /// <summary>How far in front of the root the middle of the keyboard lies.</summary>
    public const float KeyboardAhead = 0.27f;
}
