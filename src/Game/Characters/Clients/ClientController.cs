namespace BistroLane.Game.Characters.Clients;

public sealed class ClientController : Component;
