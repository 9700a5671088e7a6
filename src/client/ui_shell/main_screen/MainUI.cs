namespace Sondral.Client;

// TODO(#6)
public sealed class MainUI : Behaviour
{
    public void CheckEnableMap() { }

    public void UpdateUserProfile(User user) { }
}
