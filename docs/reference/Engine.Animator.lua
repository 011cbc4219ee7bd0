---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- Plays named states on its own object: one layer, moving the object's local pose by each state's keys. Integer parameters choose transitions. It advances by the scaled frame time times Animator.Speed while enabled.
---@class Engine.Animator : Engine.Component
---@field speed number
---@field GetCurrentAnimatorStateInfo fun(self: Engine.Animator, layerIndex: integer): Engine.AnimatorStateInfo # Layer 0 is the only one.
---@field GetInteger fun(self: Engine.Animator, name: string): integer
---@field HasState fun(self: Engine.Animator, hash: integer): boolean
---@field IsInTransition fun(self: Engine.Animator, layerIndex: integer): boolean
---@field Play fun(self: Engine.Animator, stateHash: integer) # Starts the state of that short-name or full-path hash afresh; an unknown hash does nothing.
---@field Play fun(self: Engine.Animator, stateName: string)
---@field SetInteger fun(self: Engine.Animator, name: string, value: integer)
---@field StringToHash fun(name: string): integer # A stable hash of a name, the same in every run: states and parameters are known by it. It is never negative, because callers such as the actors take a negative hash for "no state".
Engine.Animator = {}
