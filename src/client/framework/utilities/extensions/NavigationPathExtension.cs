namespace Sondral.Client;

public static class NavigationPathExtension
{
    public static float Distance(this NavPath path) => path.Length;

    /// <summary>-1 when the agent has no valid path.</summary>
    public static float GetPathRemainingDistance(this NavAgent agent) =>
        agent.HasPath && agent.Path.Status != PathStatus.Invalid ? agent.Path.Length : -1;
}
