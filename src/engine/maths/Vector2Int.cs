/*
 * Pairs two whole numbers in an immutable value compared by content.
 */
namespace Marrowkit.Engine;

public readonly record struct Vector2Int(int X, int Y);
