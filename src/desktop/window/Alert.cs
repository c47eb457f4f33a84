using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Tells the player what no screen of the game can: before it starts, or as its window closes.</summary>
internal static unsafe class Alert
{
    /// <summary>
    /// On standard error, which a launch from a menu does not show, and in a message box, which waits for the player. With
    /// no display there is no box, and nothing waits. Standard error that cannot be written, such as a file on a full
    /// disk, does not keep the box from showing.
    /// </summary>
    public static void Show(string title, string message, GlWindow? over = null)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
        }

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, over is null ? null : over.Handle);
    }
}
