namespace Marrowick.Characters;

/// <summary>Has a guest hold these props, and no others, during a state.</summary>
public sealed class GuestPropsAnimatorBehavior(GuestPropType propsToEnable, bool keepPropsOnStateExit = false) : StateHook
{
    public override void OnEnter(Animator animator) => animator.Node.Get<GuestPropsActivator>()?.ShowProps(propsToEnable);

    public override void OnExit(Animator animator)
    {
        if (!keepPropsOnStateExit)
            animator.Node.Get<GuestPropsActivator>()?.HideProps(propsToEnable);
    }
}

/// <summary>Has an employee hold these props, and no others, during a state.</summary>
public sealed class EmployeePropsAnimatorBehavior(EmployeePropType propsToEnable, bool disableOnStateExit = true) : StateHook
{
    public override void OnEnter(Animator animator) => animator.Node.Get<EmployeePropsActivator>()?.ShowProps(propsToEnable);

    public override void OnExit(Animator animator)
    {
        if (disableOnStateExit)
            animator.Node.Get<EmployeePropsActivator>()?.HideProps(propsToEnable);
    }
}
