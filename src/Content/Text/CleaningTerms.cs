namespace BistroLane.Content.Text;

public static class CleaningTerms
{
    public const string SweepFloor = "TaskSweepFloor";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(SweepFloor, "Clean dirt off the floor", "Limpia la suciedad del suelo", "Mach den Boden sauber"),
    ];
}
