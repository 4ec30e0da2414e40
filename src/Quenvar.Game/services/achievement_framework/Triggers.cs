// A trigger's definition bears one of the names that statistics bear, so one list serves both.
global using Triggers = Dravenkolis.Achievements.Statistics;
