/*
 * Finds a source file's name and a line number from the current call stack.
 */
using System.Diagnostics;

namespace Sondral.Client;

public static class DebugUtils
{
    /// <summary>Names the outermost caller whose source is known.</summary>
    public static void GetParentClassAndLine(out string className, out int classLine)
    {
        // Frames run from the innermost outwards, hence the last match. Without debug symbols no
        // frame has a file name, and the results are "" and 0.
        var frame = new StackTrace(fNeedFileInfo: true)
            .GetFrames()
            .LastOrDefault(caller => caller.GetFileName() is not null);
        className = Path.GetFileNameWithoutExtension(frame?.GetFileName()) ?? "";
        classLine = frame?.GetFileLineNumber() ?? 0;
    }
}
