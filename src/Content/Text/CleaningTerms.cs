/*
 * Holds the floor-cleaning task's text, apart from the tasks in TaskTerms.
 */
namespace BistroLane.Content.Text;

public static class CleaningTerms
{
    public const string SweepFloor = "TaskSweepFloor";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(SweepFloor, "Clean the floor", "Limpia el suelo", "Putze den Boden"),
    ];
}
