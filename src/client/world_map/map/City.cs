namespace Sondral.Client;

// TODO(#12)
public sealed class City : Behaviour;
