namespace BistroLane.Engine.Scenes;

/// <summary>Builds a new object, not yet in the world.</summary>
public delegate SceneObject Template();

/// <summary>Builds a new object, not yet in the world, and gives the main component on it.</summary>
public delegate T Template<out T>()
    where T : Component;
