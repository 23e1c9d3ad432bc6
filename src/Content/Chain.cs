namespace BistroLane.Content;

/// <summary>Every authored record of one run. Records keep state while a run lasts, so no two runs share them.</summary>
public sealed class Chain;
