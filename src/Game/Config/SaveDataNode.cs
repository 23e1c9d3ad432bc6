namespace BistroLane.Game.Config;

public class SaveDataNode;
