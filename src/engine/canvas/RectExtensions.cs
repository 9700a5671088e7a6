namespace Sondral.Engine;

public static class RectExtensions
{
    extension(Component component)
    {
        /// <summary>The component's object, for one that its author put on a canvas.</summary>
        public Rect Rect =>
            component.Object as Rect ?? throw new InvalidOperationException($"\"{component.Object}\" is no rectangle.");
    }
}
