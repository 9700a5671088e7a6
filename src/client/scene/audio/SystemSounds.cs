namespace Sondral.Client;

// TODO(#6)
public enum SystemSounds
{
    click,
}
