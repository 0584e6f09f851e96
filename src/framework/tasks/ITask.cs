namespace Tamrel.Tasks;

/// <summary>One link of a task manager's chain.</summary>
public interface ITask
{
    /// <summary>Whether the task runs only once even in a cycled chain.</summary>
    bool IgnoreCycle { get; set; }

    /// <summary>Does one step's work and answers whether the task is done.</summary>
    bool Execute();

    /// <summary>Lets go of the callback and its arguments.</summary>
    void Release();
}
