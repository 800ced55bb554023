namespace Fenwobble.Tests;

/// <summary>The shipped rig and tuning, rolling along flat ground whose top is at y = 0.</summary>
public abstract class CharacterWorld : TestWorld
{
    protected CharacterWorld() : base(FenwobbleGame.Define() with { Scenes = [] })
    {
        Physics2D.Gravity = CharacterTuning.Gravity;
        Ground = Stage.Add(new Node("Ground", 0, -1) { new BoxCollider2D { Size = new(200, 2) } });
        Hero = Spawn(0);
    }

    protected Node Ground { get; }
    protected Character Hero { get; }
    protected IPhysicsHead Head => Hero.physicsHead;

    protected static Character Spawn(float x)
    {
        var character = Stage.Add(CharacterRig.Bot()).Get<Character>();
        character.OnReset(new(x, CharacterRig.Radius, 0));
        character.OnStartRoll();
        return character;
    }
}
