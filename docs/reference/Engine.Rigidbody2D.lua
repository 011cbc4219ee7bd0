---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Makes its object a body of the 2D world: the colliders on it and below it move with it, and in each fixed step the simulation moves its object in x and y and turns it about z. Moving the object by hand puts the body there.
---@class Engine.Rigidbody2D : Engine.Component
---@field angularVelocity number # Degrees a second about z, positive from x towards y, 0 unless set; setting it wakes a resting body. Set while it is disabled, it is kept and given to the body when it is enabled again. A static body reads 0, and drops what is set.
---@field bodyType Engine.RigidbodyType2D # How it moves: by forces (Dynamic, unless set), by its velocity alone, or not at all. A number that names no type is an error. Codes: 0 Dynamic, 1 Kinematic, 2 Static; any other number is an error.
---@field drag number # Takes out about this share of its speed each second, 0 unless set; a negative value is kept as 0. Its turning is not slowed.
---@field freezeRotation boolean # Keeps it from turning; off unless set.
---@field gravityScale number # How much of Physics2D.gravity pulls it, 1 unless set; 0 frees it of gravity, and a negative share pulls it the other way.
---@field mass number # Its mass as set, 0 unless set; 0 takes the mass from the colliders' areas, at one unit of mass a square unit, and a negative value is kept as 0. Read while it is enabled, it gives the body's own mass instead: 1 for a dynamic body without colliders, and 0 for a kinematic or static one.
---@field simulated boolean # Whether it takes part in the world at all, on unless set; off, it neither moves nor meets anything.
---@field velocity Engine.Vector2 # Units a second in the world's x and y, (0, 0) unless set; setting it wakes a resting body. Set while it is disabled, it is kept and given to the body when it is enabled again. A static body reads (0, 0), and drops what is set.
---@field AddForce fun(self: Engine.Rigidbody2D, force: Engine.Vector2, mode?: Engine.ForceMode2D) # Pushes it by a force in the world's x and y, in units of mass times units a second squared, for the next step; or with ForceMode2D.Impulse changes its momentum at once by so much. It moves only a dynamic body, and while it is not in the world (disabled) it does nothing. Defaults: mode = Force (0). mode: 0 Force, 1 Impulse; any other number is an error.
Engine.Rigidbody2D = {}
