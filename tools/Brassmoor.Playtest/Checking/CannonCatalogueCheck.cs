namespace Brassmoor.Playtest;

/// <summary>Every text that the catalogue of cannons names is in the table.</summary>
sealed class CannonCatalogueCheck : IContentCheck
{
    public void Check(GameDriver game, Findings findings)
    {
        CannonInfo.initialize();
        foreach (var cannon in CannonInfo.allArrs.Values)
            foreach (var key in new[] { cannon.NameKey, cannon.DescriptionKey, cannon.FeatureKey }.Where(key => key.Length > 0))
                Localization.Get(key);
    }
}
