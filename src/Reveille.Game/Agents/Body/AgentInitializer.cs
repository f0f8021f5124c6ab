namespace Reveille.Game.Agents.Body;

/// <summary>One look of a kind of person. The index is saved, so it must never be given to another template.</summary>
public sealed record AgentInitializer(int Index, FortAgentType FortAgentType, Template FortAgentTemplate);
