using System.Reflection;
using System.Runtime.CompilerServices;
using Forecourt.Game;
using Forecourt.Platform;

namespace Forecourt.Desktop;

/// <summary>
/// Does on a thread of its own, behind the loading screen, what would otherwise hold up the frame in which a screen first
/// opens: compiling the game's methods, reading its drawings and drawing its letters.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // In the order in which a start needs them.
    private static readonly Type[] OneFromEachLayer =
        [typeof(World), typeof(Renderer), typeof(PlatformSettings), typeof(GameManager), typeof(Launch)];

    /// <param name="log">For a fault, which may come before the run has a log of its own.</param>
    public static void Start(ILogSink log) => new Thread(() => BackgroundWork.Guarded(Run, error => Report(log, error)))
    {
        IsBackground = true,
        Name = nameof(WarmUp),
    }.Start();

    // What is left undone is done later, in the frame that needs it.
    private static void Report(ILogSink log, Exception error) =>
        log.Write(LogLevel.Error, $"Warming up failed, so the first screens may open slowly: {error.Message}", error);

    private static void Run()
    {
        CompileAll();
        GlyphField.DrawAhead();
        foreach (var sprite in Sprites.All.Concat(EffectPainter.OwnSprites))
            SvgRasteriser.ReadAhead(sprite);
    }

    private static void CompileAll()
    {
        var methods = OneFromEachLayer.SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
