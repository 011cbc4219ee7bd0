---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- What an animator reports of the state it is in. All zero before it has been in one.
---@class Engine.AnimatorStateInfo
---@field fullPathHash integer # The hash of "Base Layer." and the state's name, as Animator.StringToHash gives it.
---@field shortNameHash integer # The hash of the state's own name, as Animator.StringToHash gives it.
---@field normalizedTime number # Passes done: 2.5 is halfway through the third. It grows on after a last pass, falls below 0 when a negative speed runs the state back past its start, and counts passes of 1 second for a state of no length.
---@field length number # The length of one pass, in seconds at speed 1.
---@field IsName fun(self: Engine.AnimatorStateInfo, name: string): boolean # Whether the state has this name alone, such as "Idle". The full path, "Base Layer.Idle", gives false.
---@field New fun(): Engine.AnimatorStateInfo # The value with every field zero.
---@field New fun(FullPathHash: integer, ShortNameHash: integer, NormalizedTime: number, Length: number): Engine.AnimatorStateInfo # What an animator reports of the state it is in. All zero before it has been in one. FullPathHash: The hash of "Base Layer." and the state's name, as Animator.StringToHash gives it. ShortNameHash: The hash of the state's own name, as Animator.StringToHash gives it. NormalizedTime: Passes done: 2.5 is halfway through the third. It grows on after a last pass, falls below 0 when a negative speed runs the state back past its start, and counts passes of 1 second for a state of no length. Length: The length of one pass, in seconds at speed 1.
Engine.AnimatorStateInfo = {}
