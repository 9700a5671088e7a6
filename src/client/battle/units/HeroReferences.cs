namespace Sondral.Client;

// TODO(#8)
public sealed class HeroReferences : Behaviour
{
    public SceneObject? mainWeapon;
    public SceneObject? secondaryWeapon;

    public SceneObject RightHand => Object;
    public SceneObject LeftHand => Object;
    public SceneObject Shield => Object;
}
