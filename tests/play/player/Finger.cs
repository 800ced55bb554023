namespace Fenwobble.Play;

/// <param name="Steer">1 drags to the right and -1 to the left.</param>
readonly record struct Intent(bool IsDown, int Steer = 0);

/// <summary>Carries intents out on the pointer, each a reaction time after it was formed.</summary>
sealed class Finger(int framesLate)
{
    /// <summary>Screen widths a second.</summary>
    const float DragSpeed = 1.1f;

    static readonly Vector2 RestingPlace = new(0.35f, 0.45f);

    readonly Queue<Intent> pending = new(new Intent[framesLate]);
    bool isDown;

    /// <summary>What has been decided and has yet to happen, a frame each.</summary>
    public IReadOnlyCollection<Intent> Pending => pending;

    public void Move(Intent decided, float frameTime)
    {
        pending.Enqueue(decided);
        var intent = pending.Dequeue();
        var screen = 2 * TestWorld.ScreenCentre;
        var next = Input.PointerPosition + Vector2.UnitX * intent.Steer * DragSpeed * frameTime * screen.X;
        if (!isDown && intent.IsDown)
        {
            Input.Press(RestingPlace * screen);
            isDown = true;
        }
        else if (!intent.IsDown || next.X < 0 || next.X > screen.X) Lift();
        else Input.Move(next);
    }

    public void Lift()
    {
        if (isDown) Input.Release(Input.PointerPosition);
        isDown = false;
    }
}
