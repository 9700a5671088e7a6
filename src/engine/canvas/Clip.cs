namespace Sondral.Engine;

/// <summary>
/// Nothing under this rectangle is seen or hit outside it. A turned one clips to the upright box around it.
/// </summary>
public sealed class Clip : Component;
