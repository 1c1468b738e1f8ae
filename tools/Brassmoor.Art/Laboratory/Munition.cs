namespace Brassmoor.Art.Laboratory;

/// <summary>What each kind of cannon throws.</summary>
public enum Munition { Bullet, Shell, Saw, Spark }
