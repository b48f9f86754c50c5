namespace ZizFramework.Interface;

/// <summary>A phase whose view is visible exactly while it is the current one.</summary>
public class GameplayBehaviourBaseStateWithView : GameplayBehaviourBaseStateWithView<UIViewBase>;
