/*
 * Checks the sounds the game ships: the voices, the pooled sources in the catalogue and the
 * soundtrack are built, then searched for sources that have a clip.
 */
namespace Fenwobble.Content.Tests;

public class ClipTests
{
    static IEnumerable<SoundSource> ShippedSources => typeof(Voices).GetFields()
        .Select(voice => ((Template)voice.GetValue(null)!).Build().Named(voice.Name))
        .Concat(Soundtrack.Catalogue().TemplatesOf<IPoolableAudioSource>().Select(template => template.Build()))
        .Append(Soundtrack.Build())
        .SelectMany(node => node.FindAllBelow<SoundSource>())
        .Where(source => source.Clip is not null);

    [Fact]
    public void Every_clip_is_audible_and_none_clips() =>
        Assert.All(ShippedSources, source => Assert.InRange(source.Clip!.Samples.ToArray().Max(MathF.Abs), 0.3f, 1));

    [Fact]
    public void A_loop_bends_no_more_sharply_at_its_join_than_just_beside_it() =>
        Assert.All(ShippedSources.Where(source => source.Loops), source =>
        {
            const int Reach = 400;
            var samples = source.Clip!.Samples;
            // The end of the loop followed by its start, so the join lies between places 399 and
            // 400.
            float[] around = [.. samples[^Reach..], .. samples[..Reach]];
            // The second difference: 0 for an even slope such as 0, 0.1, 0.2, but 0.2 for the peak
            // 0, 0.1, 0.
            float Bend(int at) => MathF.Abs(around[at - 1] - 2 * around[at] + around[at + 1]);

            var beside = Enumerable.Range(1, 2 * Reach - 2).Where(at => at is not (Reach - 1 or Reach)).Max(Bend);
            Assert.InRange(Math.Max(Bend(Reach - 1), Bend(Reach)), 0, 1.2f * beside);
        });
}
