namespace Forecourt.Game;

/// <summary>The milestones of a player's first hours, by the numbers under which they are reported and saved.</summary>
internal static class Checkpoints
{
    public const int FirstLaunch = 1;
    public const int AskedToMove = 2;
    public const int AskedToLook = 3;
    public const int WalkedToCounter = 4;
    public const int TookOrder = 5;
    public const int AskedForBody = 6;
    public const int ChoseBody = 7;
    public const int ChoseColour = 8;
    public const int ChoseWheels = 9;
    public const int ChoseTail = 10;
    public const int FirstPayment = 11;
    public const int WalkedToPriceTag = 12;
    public const int ReachedPriceTag = 13;
    public const int AskedToBuyCar = 14;

    /// <summary>Plus the number of cars finished.</summary>
    public const int CarFinished = 18;

    /// <summary>Plus the showroom's index.</summary>
    public const int ShowroomFinished = 30;

    public const int FirstResult = 101;
}
