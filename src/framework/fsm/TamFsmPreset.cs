namespace Tamrel.Fsm;

/// <summary>Describes a state machine: its states, and the switches allowed between them.</summary>
public class TamFsmPreset : Record
{
    /// <summary>Which of a parameter's values counts.</summary>
    public enum PropKind
    {
        Bool,
        Int,
        Float,
        Trigger,
    }

    /// <summary>A state, made from a template that carries a <see cref="TamFsmState"/>.</summary>
    public struct StateItem
    {
        public string name;
        public Template? template;

        /// <summary>The state's place in a drawing of the machine.</summary>
        public Vector2 position;

        public bool isDefault;
    }

    /// <summary>An allowed switch, by indices into <see cref="states"/>.</summary>
    public struct TransitionItem
    {
        public int fromStateIndex;
        public int toStateIndex;
    }

    /// <summary>A named parameter for authoring tools; the agent does not read it.</summary>
    public struct PropItem
    {
        public string name;
        public PropKind kind;
        public bool boolValue;
        public int intValue;
        public float floatValue;
    }

    public List<StateItem> states = [];
    public List<TransitionItem> transitions = [];
    public List<PropItem> properties = [];
}
