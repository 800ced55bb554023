namespace Marrowkit.Engine;

/// <summary>A window on a longer child, dragged, flung or wheeled along one axis. It masks and catches by itself.</summary>
public sealed class ScrollView : Component, IPressable, IDraggable, IScrollable
{
    const float WheelStep = 140;

    /// <summary>The share of a drag that moves the content while it is pulled past an end.</summary>
    const float Give = 0.35f;

    // Rates of exponential decay, per second.
    const float Friction = 2.5f;
    const float SpringBack = 14;
    const float SpeedSmoothing = 20;

    // Canvas units a second, and canvas units.
    const float RestingSpeed = 5;
    const float RestingGap = 0.1f;

    bool isHeld;
    float draggedThisFrame;
    float speed;

    public required UiRect Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Whether the content can be pulled past its ends, from where it springs back.</summary>
    public bool IsElastic { get; init; } = true;

    /// <summary>How far the content is scrolled from its top or left end, normally in 0..<see cref="Range"/>.</summary>
    public float Offset
    {
        get
        {
            var (content, window) = (Extent, Window.Area);
            var origin = Content.Node.LocalPosition;
            return IsHorizontal ? window.Min.X - origin.X - content.Min.X : origin.Y + content.Max.Y - window.Max.Y;
        }
        set => Content.AnchoredPosition += Forwards * (value - Offset);
    }

    public float Range => Math.Max(0, IsHorizontal ? Extent.Size.X - Window.Width : Extent.Size.Y - Window.Height);

    UiRect Window => field ??= Node.Get<UiRect>();
    Vector2 Forwards => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;
    float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Content that is laid out downwards may give its height as a negative number.</summary>
    Area Extent => new(Vector2.Min(Content.Area.Min, Content.Area.Max), Vector2.Abs(Content.Size));

    void IPressable.OnPress(PointerEvent pointer) => (isHeld, speed) = (true, 0);

    void IPressable.OnRelease(PointerEvent pointer) => isHeld = false;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var distance = Vector2.Dot(pointer.Delta, Forwards);
        draggedThisFrame += distance;
        Offset += distance;
        var overshoot = Overshoot;
        if (!IsElastic) Offset -= overshoot;
        else Offset -= Math.Min(Math.Abs(overshoot), Math.Abs(distance)) * Math.Sign(distance) * (1 - Give);
    }

    void IScrollable.OnWheel(float notches)
    {
        speed = 0;
        Offset = Math.Clamp(Offset - notches * WheelStep, 0, Range);
    }

    protected override void OnWake()
    {
        (Node.Find<Graphic>() ?? Node.Add(Image.HitArea())).CatchesPointer = true;
        if (Node.Find<Mask>() is null) Node.Add(new Mask());
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (seconds <= 0) return;

        if (isHeld) speed = float.Lerp(draggedThisFrame / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
        else Coast(seconds);
        draggedThisFrame = 0;
    }

    protected override void OnDisabled() => (isHeld, speed) = (false, 0);

    void Coast(float seconds)
    {
        Offset += speed * seconds;
        var overshoot = Overshoot;
        var isPastEnd = overshoot != 0;
        speed *= MathF.Exp(-(isPastEnd ? 2 * SpringBack : Friction) * seconds);
        if (Math.Abs(speed) < RestingSpeed) speed = 0;

        var kept = IsElastic && Math.Abs(overshoot) > RestingGap ? MathF.Exp(-SpringBack * seconds) : 0;
        if (isPastEnd) Offset -= overshoot * (1 - kept);
    }
}
