/*
 * Draws the garments' names from Garments, so a new garment needs no entry here.
 */
using BistroLane.Content.Characters;

namespace BistroLane.Content.Text;

public static class WardrobeTerms
{
    public static IEnumerable<Term> All => Garments.All.Select(garment => garment.Name);
}
