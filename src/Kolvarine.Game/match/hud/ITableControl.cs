namespace Kolvarine.Game.Match;

/// <summary>Marks a control of the shot, such as the power bar: a press on it is not a press on the table beneath.</summary>
public interface ITableControl;
