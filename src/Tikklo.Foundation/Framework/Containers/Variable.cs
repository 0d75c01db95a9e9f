namespace Tikklo.Foundation;

/// <summary>A pooled holder of one value, whatever its type.</summary>
public abstract class Variable : IReference
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    public abstract void SetValue(object? value);

    public abstract void Clear();
}

/// <summary>A pooled holder of one <typeparamref name="T"/>.</summary>
public class Variable<T> : Variable
{
    public T? Value { get; set; }

    public override Type Type => typeof(T);

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = value is null ? default : (T)value;

    public override void Clear() => Value = default;

    public override string ToString() => Value is null ? "<Null>" : Utility.Text.Format("{0}", Value);
}
