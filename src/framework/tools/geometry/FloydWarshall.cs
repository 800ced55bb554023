namespace Marrowkit.Utils;

/// <summary>The shortest paths between all pairs of a small weighted graph's vertices.</summary>
public sealed class FloydWarshall(int verticesCount)
{
    /// <summary>The weight that means no edge, and the distance to a vertex that cannot be reached.</summary>
    public const int Infinity = 99999;

    const int NoVertex = -1;

    readonly int N = verticesCount;
    readonly int[,] cost = new int[verticesCount, verticesCount];

    /// <summary>For each pair, the vertex just before the second on the way from the first.</summary>
    readonly int[,] path = new int[verticesCount, verticesCount];

    int OperationsCount => N * N + N * N * N;

    public void Calculate(int[,] adjMatrix)
    {
        for (var operation = 0; operation < OperationsCount; operation++) Perform(operation, adjMatrix);
    }

    /// <summary>The steps of a routine that does the work of <see cref="Calculate"/> a little in each frame.</summary>
    public IEnumerable<Wait> CalculateCoroutine(int[,] adjMatrix, int operationsCountInOneFrame, Action? onFinished)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(operationsCountInOneFrame);
        return Steps();

        IEnumerable<Wait> Steps()
        {
            for (var operation = 0; operation < OperationsCount; operation++)
            {
                Perform(operation, adjMatrix);
                if ((operation + 1) % operationsCountInOneFrame == 0) yield return Wait.Frame;
            }
            onFinished?.Invoke();
        }
    }

    public int GetVerticesCount() => N;

    public int GetDistance(int vertex1, int vertex2) => cost[vertex1, vertex2];

    /// <summary>The vertices on the way, both ends included.</summary>
    public List<int> GetPath(int v, int u)
    {
        List<int> vertices = [u];
        while (vertices[0] != v)
        {
            var previous = path[v, vertices[0]];
            if (previous == NoVertex || vertices.Count == N)
            {
                throw new InvalidOperationException($"No path leads from {v} to {u}.");
            }
            vertices.AddFirst(previous);
        }
        return vertices;
    }

    // The first round over all pairs copies the edges in; each later round tries one more vertex as a stopover.
    void Perform(int operation, int[,] adjMatrix)
    {
        var (stopover, v, u) = (operation / (N * N) - 1, operation / N % N, operation % N);
        if (stopover == NoVertex) Initialise(v, u, adjMatrix[v, u]);
        else Relax(v, u, stopover);
    }

    void Initialise(int v, int u, int weight) =>
        (cost[v, u], path[v, u]) = (weight, v == u ? 0 : weight == Infinity ? NoVertex : v);

    void Relax(int v, int u, int stopover)
    {
        var (there, onward) = (cost[v, stopover], cost[stopover, u]);
        if (there == Infinity || onward == Infinity || there + onward >= cost[v, u]) return;
        (cost[v, u], path[v, u]) = (there + onward, path[stopover, u]);
    }
}
