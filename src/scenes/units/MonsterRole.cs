namespace Thornwick.Scenes;

/// <summary>What a monster is for in a wave, and so which tower answers it.</summary>
public enum MonsterRole
{
    Plain,
    Fast,
    Brute,
    Armoured,
    MagicProof,
    Flying,
    Healer,
    Shielder,
    Clouded,
    Boss,
}
