using Scripting;

[assembly: Bind(typeof(Collider), NoNew = true)]
[assembly: Bind(typeof(BoxCollider))]
[assembly: Bind(typeof(RaycastHit), "Collider", "Point", "Distance", ReadOnly = ["Collider", "Point", "Distance"])]
[assembly: Bind(typeof(Physics), Except = ["Raycast"])]
