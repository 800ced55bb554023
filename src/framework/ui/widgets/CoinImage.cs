namespace Marrowkit.UI;

/// <summary>The pool's key for the coins that fly to the counter.</summary>
public sealed class CoinImage : PoolableElement;
