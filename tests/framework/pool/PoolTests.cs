/*
 * Follows pooled elements from their templates through PoolsManager and back. The base constructor
 * registers the templates and has AutoLoader run before the first scene, so the tests can ask for
 * elements straight away. Token logs the calls it gets from the pool, and Keepsake refuses the
 * collective return.
 */
namespace Marrowkit.Tests;

public class PoolTests() : TestWorld(new() { Assets = Templates(), BeforeFirstScene = AutoLoader.LoadAutoLoadableObjects })
{
    [Fact]
    public void An_element_is_placed_before_it_is_active_and_goes_back_below_its_holder_once()
    {
        var token = PoolsManager.RetrieveElement<Token>(token => token.Note("placed"));
        // Moving the token away from its holder makes the later parent check show that returning
        // moves it back.
        token.SetParent(Stage.Add(new Node("Level")));
        PoolsManager.ReturnElement(token);
        PoolsManager.ReturnElement(token);

        // The callback runs while the node is still inactive, and the second return leaves no
        // further entries.
        Assert.Equal(["placed inactive", "subscribed", "retrieved", "unsubscribed", "returned"], token.Calls);
        Assert.Equal(("pool.Token", false), (token.Node.Parent!.Name, token.Node.IsActive));
        Assert.Same(token, PoolsManager.RetrieveElement<Token>());
        // The token went out again on the line above, so the pool must now supply another.
        Assert.NotSame(token, PoolsManager.RetrieveElement<Token>());
    }

    [Fact]
    public void Variants_are_mixed_and_all_return_but_those_of_a_pool_that_opts_out()
    {
        // The twenty elements all stay out while they are drawn, so the names come from twenty
        // different nodes.
        var names = Enumerable.Range(0, 20).Select(_ => PoolsManager.RetrieveElement<Token>().Node.Name).ToHashSet();
        var keepsake = PoolsManager.RetrieveElement<Keepsake>();
        PoolsManager.ReturnAllElements();

        Assert.Equal(["Gold", "Silver"], names.Order());
        Assert.Empty(PoolsManager.GetActiveElements<Token>());
        Assert.Equal([keepsake], PoolsManager.GetActiveElements<Keepsake>());
    }

    [Fact]
    public void An_element_destroyed_with_its_parent_is_unsubscribed_and_never_handed_out_again()
    {
        var level = Stage.Add(new Node("Level"));
        // Placing the token under the level makes it go down with DestroyNow, without passing
        // through ReturnElement.
        var lost = PoolsManager.RetrieveElement<Token>(token => token.SetParent(level));
        level.DestroyNow();
        PoolsManager.ReturnAllElements();

        Assert.Contains("unsubscribed inactive", lost.Calls);
        Assert.NotSame(lost, PoolsManager.RetrieveElement<Token>());
    }

    [Fact]
    public void A_puff_returns_by_itself_when_it_has_played()
    {
        var puff = PoolsManager.RetrieveElement<AutoReturnablePoolableParticle>();
        puff.Play();
        // The particles last 0.5 s, so they still play at 0.4 s and the element is back by 0.6 s.
        Run(0.4f);
        Assert.True(puff.Node.Get<Particles>().IsPlaying);
        Run(0.2f);
        Assert.Empty(PoolsManager.GetActiveElements<AutoReturnablePoolableParticle>());
    }

    static Catalogue Templates() =>
    [
        new Template(() => new Node("Gold") { new Token() }),
        new Template(() => new Node("Silver") { new Token() }),
        new Template(() => new Node("Keepsake") { new Keepsake() }),
        new Template(() => new Node("Puff")
        {
            new Particles(Mesh.Quad) { Duration = 0.5f },
            new AutoReturnablePoolableParticle(),
        }),
    ];

    sealed class Token : PoolableElement
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The suffix records whether the node was active in the tree at the moment of the call,
        /// which lets the order of activation be read from the log.
        /// </summary>
        public void Note(string call) => Calls.Add(Node.IsActiveInTree ? call : $"{call} inactive");

        public override void Subscribe() => Note("subscribed");
        public override void Unsubscribe() => Note("unsubscribed");
        public override void OnRetrieved() => Note("retrieved");
        public override void OnReturned() => Note("returned");
    }

    sealed class Keepsake : PoolableElement
    {
        public override bool IsReturnToPoolWithAllElements() => false;
    }
}
