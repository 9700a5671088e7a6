using System.Diagnostics.CodeAnalysis;

namespace Sondral.Engine;

/// <summary>
/// Pictures that the game will soon show, such as the portraits of the roster. The program that draws makes one of
/// them in each frame that shows nothing new, so that a window that opens later need not make them all in its first
/// frame.
/// </summary>
public static class PicturesAhead
{
    private static readonly Queue<Texture> Waiting = [];
    private static readonly HashSet<Texture> Queued = [];

    public static void Add(Texture texture)
    {
        if (Queued.Add(texture))
            Waiting.Enqueue(texture);
    }

    /// <summary>The one that has waited longest.</summary>
    public static bool TryTake([MaybeNullWhen(false)] out Texture texture)
    {
        if (!Waiting.TryDequeue(out texture))
            return false;
        Queued.Remove(texture);
        return true;
    }
}
