/*
 * Checks how the layers of a voice follow one another while the mouth is open, after it closes and
 * when something interrupts. Each test case gets its own instance and so its own game. Wear must
 * come first, since it sets the shout that Loudest searches.
 */
namespace Fenwobble.Play;

public sealed class ShoutTests : IDisposable
{
    readonly PlayedGame game = new();
    Node shout = null!;

    public static TheoryData<string> Kinds => [nameof(Voices.Whoop), nameof(Voices.Holler), nameof(Voices.Yodel)];

    static IPhysicsHead Head => PlayerManager.GetPlayer().Node.GetBelow<IPhysicsHead>();

    /// <summary>
    /// Where two layers overlap, the one with the higher volume counts. With none audible, MaxBy
    /// gives null and the name becomes silence.
    /// </summary>
    string Loudest => shout.FindAllBelow<SoundSource>()
        .Where(source => source.IsPlaying && source.Volume > 0)
        .MaxBy(source => source.Volume)?.Node.Name ?? "silence";

    [Theory]
    [InlineData(nameof(Voices.Whoop), "Shout, silence")]
    [InlineData(nameof(Voices.Holler), "attack, loop, release, silence")]
    [InlineData(nameof(Voices.Yodel), "attack, loop 1, loop 2, loop 1, release, silence")]
    public void A_shout_goes_through_its_layers_without_a_gap_and_ends_after_the_mouth_closes(string voice, string layers)
    {
        Wear(voice);
        List<string> heard = [];
        Head.OpenMouse();
        for (var frame = 0; frame < 70; frame++)
        {
            if (frame == 38) Head.CloseMouse();
            // Notes a layer only when it changes, so a gap between two layers would show up as an
            // extra silence. The mouth closes after 38 of the 70 frames.
            if (heard.LastOrDefault() != Loudest) heard.Add(Loudest);
            game.Frames();
        }
        Assert.Equal(layers, string.Join(", ", heard));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_press_during_the_release_starts_the_shout_over(string voice)
    {
        Wear(voice);
        Head.OpenMouse();
        var first = Loudest;
        game.Run(0.4f);
        Head.CloseMouse();
        game.Run(0.1f);
        Head.OpenMouse();
        Assert.Equal(first, Loudest);

        // Outlasts the release that was cut short, whose end must not stop the new shout.
        game.Run(0.5f);
        Assert.NotEqual("silence", Loudest);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_reset_of_the_head_or_the_sound_switch_ends_a_shout_for_good(string voice)
    {
        Wear(voice);
        // The switch comes last because it leaves the sound off, and a shout after it would be
        // silent anyway.
        foreach (var interrupt in (Action[])[Head.OnReset, ISoundManager.ToogleSound])
        {
            Head.OpenMouse();
            game.Run(0.1f);
            interrupt();
            game.Run(0.3f);
            Assert.Equal("silence", Loudest);
        }
    }

    public void Dispose() => game.Dispose();

    void Wear(string voice) =>
        shout = ((Template)typeof(Voices).GetField(voice)!.GetValue(null)!).Spawn(PlayedGame.SkinHolder);
}
