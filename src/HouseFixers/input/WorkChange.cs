namespace HouseFixers.Input;

/// <summary>What a work-point probe found compared with the probe before.</summary>
public enum WorkChange
{
    /// <summary>Nothing that starts or stops the work.</summary>
    None,

    /// <summary>A new target came under the work point: start working on it.</summary>
    Entered,

    /// <summary>Nothing at all is under the work point any more: stop working.</summary>
    Lost,
}
