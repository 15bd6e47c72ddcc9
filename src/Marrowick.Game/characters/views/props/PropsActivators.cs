namespace Marrowick.Characters;

/// <summary>A prop that a guest can hold.</summary>
public sealed record GuestPropsPair(GuestPropType Type, Node SceneObject);

/// <summary>A prop that an employee can hold.</summary>
public sealed record EmployeePropsPair(EmployeePropType Type, Node SceneObject);

/// <summary>Switches a character's props by sets of bits. It sits on the animator's node.</summary>
public abstract class PropsActivator((int Bits, Node Prop)[] pairs) : Component
{
    public void HideAllProps() => Show(0);

    /// <summary>Shows exactly these props.</summary>
    protected void Show(int set)
    {
        foreach (var (bits, prop) in pairs)
            prop.SetActive((set & bits) == bits);
    }

    protected void Hide(int set)
    {
        foreach (var (bits, prop) in pairs)
        {
            if ((set & bits) == bits)
                prop.SetActive(false);
        }
    }
}

/// <summary>Switches a guest's props.</summary>
public sealed class GuestPropsActivator(IEnumerable<GuestPropsPair> propsPairs)
    : PropsActivator([.. propsPairs.Select(pair => ((int)pair.Type, pair.SceneObject))])
{
    public void ShowProps(GuestPropType props) => Show((int)props);

    public void HideProps(GuestPropType props) => Hide((int)props);
}

/// <summary>Switches an employee's props.</summary>
public sealed class EmployeePropsActivator(IEnumerable<EmployeePropsPair> propsPairs)
    : PropsActivator([.. propsPairs.Select(pair => ((int)pair.Type, pair.SceneObject))])
{
    public void ShowProps(EmployeePropType props) => Show((int)props);

    public void HideProps(EmployeePropType props) => Hide((int)props);
}
