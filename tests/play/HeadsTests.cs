/*
 * Checks every head for its number of triangles, shut and open, since a morph between the two
 * needs matching triangles.
 */
namespace Fenwobble.Play;

public class HeadsTests
{
    const int TriangleBudget = 4000;

    [Fact]
    public void Every_head_keeps_to_the_triangle_budget_and_has_the_same_triangles_shut_and_open()
    {
        // Reflection finds the heads, so a new public field is covered too; the check for an empty
        // list matters because Assert.All passes on one.
        var heads = typeof(Heads).GetFields().Select(field => field.GetValue(null)).OfType<Head>().ToList();

        Assert.NotEmpty(heads);
        Assert.All(heads, head =>
        {
            var shut = head.Still().Facets.Count;
            Assert.True(shut <= TriangleBudget, $"{head.Name} has {shut} triangles");
            Assert.True(shut == head.Still(1).Facets.Count, $"{head.Name} cannot morph");
        });
    }
}
