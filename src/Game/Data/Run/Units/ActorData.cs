namespace Sugarloft.Game;

/// <summary>The data of something that acts in an area, under its table key.</summary>
public class ActorData : IData
{
    public ActorData()
    {
    }

    public ActorData(string key) : base(key)
    {
    }
}

/// <summary>The data of a business as an actor: its key alone.</summary>
public class ActorBusinessData : ActorData
{
    public ActorBusinessData()
    {
    }

    public ActorBusinessData(string key) : base(key)
    {
    }
}
