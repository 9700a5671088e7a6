namespace Sondral.Playtest;

// A target is a control, any other rectangle, or an object in the world. The player waits until it is on the screen,
// at rest and uncovered, scrolling a list to it if need be, and fails with the reason if it never is.
public sealed partial class Player
{
    /// <summary>Pixels a frame that a target may move and still be hit.</summary>
    private const float Steady = 2;

    /// <summary>Clicks the control with that caption or object name.</summary>
    public void Click(string control, float limit = Patience) =>
        Click(Reach(() => Aim.AtControl(control), limit, $"\"{control}\""));

    public void Click(Component target, float limit = Patience) => Click(target.Object, limit);

    public void Click(SceneObject target, float limit = Patience) => Click(PointOn(target, limit));

    /// <summary>Clicks a place in the world.</summary>
    public void Click(Vector3 place) => Click(PointOn(place));

    /// <summary>Clicks a pixel, whatever is there.</summary>
    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>A pixel at which the pointer meets the target.</summary>
    public Vector2 PointOn(SceneObject target, float limit = Patience) =>
        Reach(() => Aim.At(target), limit, $"\"{target}\"");

    /// <inheritdoc cref="PointOn(SceneObject, float)"/>
    public Vector2 PointOn(Vector3 place, float limit = Patience) =>
        Reach(() => Aim.At(place), limit, $"the place {place}");

    public void MoveTo(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        Deliver();
    }

    /// <summary>Presses and holds until <see cref="Release"/>.</summary>
    public void Press(Vector2 pixel)
    {
        MoveTo(pixel);
        InputFeed.PressPointer();
        Deliver();
    }

    public void Release()
    {
        InputFeed.ReleasePointer();
        Deliver();
    }

    /// <summary>Presses, moves evenly, rests a moment so that nothing is flung, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        int frames = Math.Max(Maths.CeilToInt(seconds * Clock.TargetFrameRate), 1);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Wait(0.2f);
        Release();
    }

    /// <param name="notches">Positive zooms in and scrolls up. They come one a frame.</param>
    /// <param name="at">The middle of the screen when not set.</param>
    public void Wheel(int notches, Vector2? at = null)
    {
        MoveTo(at ?? Screen.Size / 2);
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            InputFeed.TurnWheel(Math.Sign(notches));
            Deliver();
        }
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Expect(TextInput.Focused is not null, "a text field to have the focus");
        InputFeed.Type(text);
        Deliver();
    }

    /// <summary>Presses the keys in order and lets go of them all. Escape is the back key.</summary>
    public void Hit(params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.PressKey);
        Deliver();
        Array.ForEach(keys, InputFeed.ReleaseKey);
        Deliver();
    }

    private void Deliver()
    {
        do WaitFrames(1);
        while (!InputFeed.IsDrained);
    }

    private Vector2 Reach(Func<Aim> look, float limit, string target)
    {
        Aim aim = default;
        Await(IsReady, limit, () => $"{target}, which {aim.Hindrance ?? "keeps moving"}");
        return aim.Pixel!.Value;

        bool IsReady()
        {
            var before = aim.Pixel;
            aim = look();
            if (aim.Scroll is var (over, notches))
                Wheel(notches, over);
            return (aim.Pixel - before)?.Length() <= Steady;
        }
    }
}
