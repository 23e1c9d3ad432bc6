using BistroLane.Content.Food;
using BistroLane.Engine.Animation;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Content.Characters;

/// <summary>The broom and the vacuum cleaner in a person's hand, shown while they are carried.</summary>
public static class CleaningTools
{
    public static CleaningObjectsInfo Hold(SceneObject person, Animator rig, Chores chores)
    {
        var hand = rig[Rig.ToolPoint];
        return person.Add(new CleaningObjectsInfo
        {
            BroomResource = chores.Broom,
            VacuumResource = chores.Vacuum,
            BroomObject = hand.Child("Broom").With(new MeshRenderer(chores.Broom.Look.Model)),
            VacuumObject = hand.Child("Vacuum").With(new MeshRenderer(chores.Vacuum.Look.Model)),
        });
    }
}
