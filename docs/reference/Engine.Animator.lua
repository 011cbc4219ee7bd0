---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plays named states on its own object: one layer, moving the object's local pose by each state's keys. Integer parameters choose transitions. It advances by the scaled frame time times Animator.speed while enabled.
---@class Engine.Animator : Engine.Component
---@field speed number # How many times faster than the scaled frame time it plays; 1 unless set. 0 holds the pose, and a negative speed plays backwards, calling no events.
---@field GetCurrentAnimatorStateInfo fun(self: Engine.Animator, layerIndex: integer): Engine.AnimatorStateInfo # What the animator reports of the state it is in, while it blends the state it blends from; layer 0 is the only one, and any other is an error.
---@field GetInteger fun(self: Engine.Animator, name: string): integer # An integer parameter by name; 0 for one never set.
---@field HasState fun(self: Engine.Animator, hash: integer): boolean # Whether it has a state of that hash, made by StringToHash from the state's name ("Idle") or its full path ("Base Layer.Idle").
---@field IsInTransition fun(self: Engine.Animator, layerIndex: integer): boolean # Whether it is blending into another state; layer 0 is the only one, and another is an error.
---@field Play fun(self: Engine.Animator, stateHash: integer) # Starts the state of that hash, as HasState takes it, afresh from its first pose, ending any blend; an unknown hash does nothing.
---@field Play fun(self: Engine.Animator, stateName: string) # Starts the state named alone ("Idle") or by its full path ("Base Layer.Idle") afresh; an unknown name does nothing.
---@field SetInteger fun(self: Engine.Animator, name: string, value: integer) # Sets an integer parameter by name, which the transitions compare against: from the next frame's step, a transition whose parameter has its value begins, once no blend is under way. The value stays until set again.
---@field StringToHash fun(name: string): integer # A stable hash of a name, the same in every run: states and parameters are known by it. It is never negative, because callers such as the actors take a negative hash for "no state".
Engine.Animator = {}
