/*
 * Picks a list entry with equal chances; the list can't be empty.
 */
namespace Brassmoor.Playtest;

static class Dice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
