namespace Fenwobble.Voleyball;

/// <summary>
/// Keeps a ball playable. It springs off everything but the ground, so that it can never lie on a head or wedge against the net,
/// and however hard it is hit it stays slow enough to be followed.
/// </summary>
public sealed class BallBounce : Component
{
    public required Body2D body;
    public required LayerMask groundLayers;

    /// <summary>Units a second, off an upright surface and off a level one.</summary>
    public required Vector2 leastRebound;

    /// <summary>Units a second towards the net that a hopping head adds. A hop goes straight up, and so would the ball.</summary>
    public required float headerDrive;

    public required float topSpeed;

    /// <summary>Both halves of a head may touch the ball in one step, and count as one header.</summary>
    bool isHeaded;

    protected override void OnContact(Contact2D contact)
    {
        if (groundLayers.Contains(contact.Other.Node.Layer)) return;

        var least = (contact.Normal * leastRebound).Length();
        body.Velocity += contact.Normal * Math.Max(0, least - Vector2.Dot(body.Velocity, contact.Normal));
        isHeaded |= contact.Other.Owner is { } character && character.physicsHead.IsMouseOpened();
    }

    protected override void OnPhysicsSolved()
    {
        LimitSpeed();
        if (isHeaded) body.Velocity -= Vector2.UnitX * Math.Sign(body.Position.X) * headerDrive;
        isHeaded = false;
    }

    void LimitSpeed()
    {
        var speed = body.Velocity.Length();
        if (speed > topSpeed) body.Velocity *= topSpeed / speed;
    }
}
