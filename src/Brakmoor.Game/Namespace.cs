namespace Brakmoor.Game;
