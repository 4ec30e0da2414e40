/*
 * Fills a character's PlayerCommandComponent with timed commands, so that it acts without the
 * player. AddPlayerInputs tries the text from MemoryLoader first and falls back to the authored
 * CommandCollection. Saved text is a comma-separated list of timeslot#command entries, which
 * TryReadCommand turns into commands through the PlayerViewInput beside this component.
 */
using System.Globalization;

/// <summary>Marks a character that walks a fixed plan: the one remembered from an earlier stage, or else an authored one.</summary>
public class PlayerAI : Behaviour
{
    public CommandCollection? commandCollection;

    public virtual void AddPlayerInputs(SceneObject character)
    {
        if (!TryAddPlayerInputsFromSave(character))
            TryAddPlayerInputsFromCollection(character);
    }

    /// <summary>Adds the whole remembered plan or, if any of it cannot be read, none of it.</summary>
    public bool TryAddPlayerInputsFromSave(SceneObject character)
    {
        // No loader, no success flag or an empty text all mean that nothing is remembered; this is
        // no error, so nothing is logged.
        if (Get<MemoryLoader>()?.TryLoadStringData() is not ({ Length: > 0 } text, true))
            return false;

        // Entries are collected here first, so that a bad one further on leaves the character
        // untouched and the fallback starts from an empty plan. For example, "0#Meow,12#Trim"
        // gives a lure at 0 and a null command at 12.
        List<(int Timeslot, BaseCommand? Command)> plan = [];
        foreach (var entry in text.Split(','))
        {
            // NumberStyles.None takes digits only, so "-1" or " 5" is refused. A trailing comma
            // also fails the plan, as it leaves an empty last entry.
            if (
                entry.Split('#') is not [var time, var commandText]
                || !int.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out var timeslot)
            )
                return Unreadable(entry);
            if (!TryReadCommand(commandText, Require<PlayerViewInput>(), out var command))
                return false;
            plan.Add((timeslot, command));
        }

        var commands = character.Require<PlayerCommandComponent>();
        foreach (var (timeslot, command) in plan)
            commands.AddInput(timeslot, command);
        return true;
    }

    /// <summary>
    /// Returns false only when no collection is set; AddPlayerInputs ignores that, and the
    /// character then gets no commands from here.
    /// </summary>
    public bool TryAddPlayerInputsFromCollection(SceneObject character)
    {
        if (commandCollection is null)
        {
            Log.Error("[PlayerAI::AddPlayerInput] No Command Collection");
            return false;
        }
        var commands = character.Require<PlayerCommandComponent>();
        foreach (var view in commandCollection.commandViews)
            commands.AddInput(view.timeslot, view.CreateCommand(Require<PlayerViewInput>()));
        return true;
    }

    /// <summary>A target that this stage leaves out (a ghost killed before, say) gives no command, which is a trim.</summary>
    public static bool TryReadCommand(string text, PlayerViewInput input, out BaseCommand? command)
    {
        // A null command with a true result is valid and means a trim; only a false result makes
        // the plan unreadable.
        command = null;
        // The part before the first underscore names the kind; the whole text goes on to that
        // command's own reader.
        switch (text.Split('_')[0])
        {
            case "Move":
                // A walk with no readable cell fails the whole plan, unlike the switch and power
                // cases below, where a missing target becomes a trim.
                if (MoveToCellCommand.GetDecryptedData(text) is not { } cell)
                {
                    Log.Error($"[PlayerAI::TryAddPlayerFromSave::MoveToCell] cannot decrypted {text}");
                    return false;
                }
                command = input.CreateMoveToCellCommand(cell);
                return true;
            case "PressSwitch":
                if (PressSwitchCommand.GetDecryptedData(text) is { } lever)
                    command = input.CreatePressSwitchCommand(lever);
                return true;
            case "UsePower":
                if (UsePowerCommand.GetDecryptedData(text) is { } target)
                    command = input.CreateUsePowerCommand(target);
                return true;
            case "Meow":
                command = input.CreateLureEnemyCommand();
                return true;
            case "Trim":
                return true;
            default:
                return Unreadable(text);
        }
    }

    private static bool Unreadable(string text)
    {
        Log.Error($"[PlayerAI::TryAddPlayerFromSave] cannot decrypted {text}");
        return false;
    }
}
