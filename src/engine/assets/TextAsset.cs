namespace Forecourt.Engine;

/// <summary>An authored text among the <see cref="Resources"/>.</summary>
public sealed record TextAsset(string Text);
