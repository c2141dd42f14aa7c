namespace Sugarloft.Game;
