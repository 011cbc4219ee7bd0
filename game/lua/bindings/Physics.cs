using Scripting;

[assembly: Bind(typeof(Collider), NoNew = true)]
[assembly: Bind(typeof(BoxCollider))]
[assembly: Bind(typeof(RaycastHit), "Collider", "Point", "Distance", ReadOnly = ["Collider", "Point", "Distance"])]
[assembly: Bind(typeof(Physics), Except = ["Raycast"])]

[assembly: Bind(typeof(Collider2D), NoNew = true)]
[assembly: Bind(typeof(BoxCollider2D))]
[assembly: Bind(typeof(Rigidbody2D))]
[assembly: Bind(typeof(RigidbodyType2D))]
[assembly: Bind(typeof(ForceMode2D))]
[assembly: Bind(typeof(Physics2D))]
