namespace Sondral.Client;

// TODO(#6)
public sealed class AreaCameraBehavior : Behaviour;
