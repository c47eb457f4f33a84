namespace Forecourt.Game;

/// <summary>Registered, but nothing opens it.</summary>
public sealed class CanvasNoVideo : UICanvas;

/// <summary>Registered, but nothing opens it.</summary>
public sealed class CanvasStore : UICanvas;
