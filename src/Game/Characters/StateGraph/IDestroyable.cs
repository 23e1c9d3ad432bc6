/*
 * Lets DestroyState end something on entry without knowing its type.
 */
namespace BistroLane.Game.Characters.StateGraph;

public interface IDestroyable
{
    void Destroy();
}
