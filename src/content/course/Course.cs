namespace Fenwobble.Content;

/// <summary>Lays a level from left to right, each piece where the last one ended.</summary>
public sealed class Course(int tickets = 0)
{
    const float FatalFall = 8;

    readonly Node root = new("Level");
    Vector3 end;

    public Course Ground(float length) => Lay(Terrain.Slab(length), length);

    public Course Gap(float length)
    {
        end.X += length;
        return this;
    }

    public Node Build() => root.With(new Level
    {
        endPoint = root.Add(new Node("End", end)),
        minPoint = -FatalFall,
        noLuckyWheelsTickets = tickets,
    });

    Course Lay(Node piece, float length)
    {
        root.Add(piece.At(end));
        return Gap(length);
    }
}
