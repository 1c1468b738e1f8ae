namespace Brassmoor.Playtest;

/// <summary>A walk through some screens. Every class that is one is found by itself, by <c>gallery</c> and by <c>check</c>.</summary>
public interface IGalleryPage
{
    void Shoot(Gallery gallery);
}
