using BistroLane.Engine.Animation;

namespace BistroLane.Content.Characters;

/// <summary>One model for each slot of a person. Any of them goes with any of another outfit's.</summary>
public sealed record Outfit(Template Head, Template Body, Template Hands, Template? Cap = null)
{
    /// <summary>A person who wears this for good.</summary>
    public Animator Build(string name)
    {
        var person = Rig.Build(name);
        foreach (var part in (Template?[])[Head, Body, Hands, Cap])
        {
            if (part is not null)
                person.Owner.Attach(part());
        }

        return person;
    }
}
