/*
 * Holds the task window's own labels and the texts of tasks about service, kitchen tools and a few
 * ingredients. Tasks for other ingredients and for cleaning sit in BurgerTerms, BeachTerms and
 * CleaningTerms. Terms.Build puts them all into one table, so a new key must differ from those in
 * the other classes too.
 */
namespace BistroLane.Content.Text;

public static class TaskTerms
{
    public const string Title = "TasksTitle";
    public const string PassTitle = "TasksPassTitle";
    public const string Done = "TaskDone";
    /// <summary>
    /// Shown in place of a list, so that a place without tasks does not look broken.
    /// </summary>
    public const string None = "TasksNone";

    /// <summary>
    /// From here each constant names one task's text, with keys that start with "Task" rather than
    /// "Tasks".
    /// </summary>
    public const string ServeClients = "TaskServeClients";
    public const string FinishShifts = "TaskFinishShifts";
    public const string ClearTables = "TaskClearTables";
    public const string Walk = "TaskWalk";
    public const string UseBoard = "TaskUseBoard";
    public const string UseGrill = "TaskUseGrill";
    public const string FetchHam = "TaskFetchHam";
    public const string FetchCheese = "TaskFetchCheese";
    public const string FetchJuice = "TaskFetchJuice";
    public const string FirstAvocados = "TaskFirstAvocados";

    /// <summary>
    /// The task texts hold no number and no gap for one, so how many clients or steps are asked for
    /// has to be shown beside them.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new(Title, "Tasks", "Tareas", "Aufgaben"),
        new(PassTitle, "Chef's pass", "Pase del chef", "Kochpass"),
        new(Done, "Done!", "¡Hecho!", "Erledigt!"),
        new(None, "No tasks in this place", "Este local no tiene tareas", "Hier gibt es keine Aufgaben"),

        new(ServeClients, "Serve clients", "Atiende a clientes", "Bediene Gäste"),
        new(FinishShifts, "Finish shifts", "Termina turnos", "Beende Schichten"),
        new(ClearTables, "Clear the tables", "Recoge las mesas", "Räume Tische ab"),
        new(Walk, "Take steps", "Da pasos", "Mach Schritte"),
        new(UseBoard, "Slice on a cutting board", "Corta en una tabla", "Schneide auf dem Brett"),
        new(UseGrill, "Cook on a grill", "Cocina en la parrilla", "Brate auf dem Grill"),
        new(FetchHam, "Take ham from its crate", "Saca jamón de su caja", "Hol Schinken aus der Kiste"),
        new(FetchCheese, "Take cheese from its crate", "Saca queso de su caja", "Hol Käse aus der Kiste"),
        new(FetchJuice, "Take juice from its crate", "Saca zumo de su caja", "Hol Saft aus der Kiste"),
        new(FirstAvocados, "Fetch your first avocados", "Saca tus primeros aguacates", "Hol deine ersten Avocados"),
    ];
}
