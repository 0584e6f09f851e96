using Engine.Feedback;

namespace Tandrel;

/// <summary>The feedback for one kind of moment, and the particles to bring to the held thing for it.</summary>
public sealed record EffectFeedback(
    EffectFeedbackType effectFeedbackType, FeedbackPlayer feedback, Transform? particlesContainer = null);
