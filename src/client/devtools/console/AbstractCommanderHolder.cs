namespace Sondral.Client;

/// <summary>One tab of the command console. Each public method named "CMD_..." is a command, with an input for each parameter.</summary>
public abstract class AbstractCommanderHolder
{
    public string tabName = "AbstractCommandHolder";
    public bool enabled = true;

    /// <summary>The running scene's manager, if the scene has one.</summary>
    protected static GameManager? Scene => SessionManager.Instance.OrNull()?.CurrentGameManager.OrNull();
}

/// <summary>Puts a command on the row of the one before it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebugCommandAppendRightAttribute : Attribute;
