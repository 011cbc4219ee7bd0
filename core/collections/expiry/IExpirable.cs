namespace Core;

public interface IExpirable
{
    /// <summary>Called once for each push into a <see cref="Collections.ExpireQueue"/>, when its time is up.</summary>
    void OnExpire();
}
