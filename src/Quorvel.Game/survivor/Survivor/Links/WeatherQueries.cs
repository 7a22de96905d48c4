namespace Quorvel.Game.Survivor;

/// <summary>Whether it rains at the survivor's location.</summary>
public interface IRainQuery
{
    bool IsRaining();
}

/// <summary>Whether a strong wind blows.</summary>
public interface IStrongWindQuery
{
    bool IsStrongWind();
}

/// <summary>Whether tonight is a biting-cold night.</summary>
public interface IBitingColdQuery
{
    bool IsBitingCold();
}

/// <summary>Dry, calm weather without biting cold: the stand-in until the weather is wired.</summary>
public sealed class ClearWeather : IRainQuery, IStrongWindQuery, IBitingColdQuery
{
    public static readonly ClearWeather Instance = new();

    public bool IsRaining() => false;
    public bool IsStrongWind() => false;
    public bool IsBitingCold() => false;
}
