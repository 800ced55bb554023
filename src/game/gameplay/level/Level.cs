namespace Fenwobble;

/// <summary>The root of every course.</summary>
public sealed class Level : Component
{
    /// <summary>Where the finish is put.</summary>
    public required Node endPoint;

    /// <summary>A head that falls below this height is lost.</summary>
    public float minPoint = -200;

    /// <summary>The number of lucky-wheel tickets that winning pays.</summary>
    public int noLuckyWheelsTickets;

    public bool HasLuckyTicketsReward() => noLuckyWheelsTickets != 0;

    public void ApplyLuckyWheelTicketsReward()
    {
        if (HasLuckyTicketsReward()) LuckyWheelTicketsManager.GetInstance().IncreaseTicketsWithoutNotify(noLuckyWheelsTickets);
    }

    /// <summary>Authoring: orders the pieces from left to right.</summary>
    public void SortChildren()
    {
        foreach (var child in Node.Children.OrderBy(child => child.Position.X).ToList())
        {
            child.SiblingIndex = Node.Children.Count - 1;
        }
    }
}
