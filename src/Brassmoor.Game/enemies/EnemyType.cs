namespace Brassmoor.Game;

/// <summary>The names key the catalogue and the profile's record of the kinds a player has met.</summary>
public enum EnemyType
{
    UNIT1, UNIT2, WHEEL, TANKET, CAR, TESLACAR, TANK1, TANK2, TANK3, TANK4, WALKER1, WALKER2,
    PARASHUT, AIRPLANE, HELI, AEROSTAT, MINA, BALLOON, AIRSHIP, ARTILLERY, BIRD, ARMORED_BUG, FACTORY, CARRIER, CAPSULE,
}
