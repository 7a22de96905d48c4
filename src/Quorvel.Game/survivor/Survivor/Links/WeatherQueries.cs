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
