---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

--- What an animator reports of the state it is in. All zero before it has been in one.
---@class Engine.AnimatorStateInfo
---@field fullPathHash integer
---@field shortNameHash integer
---@field normalizedTime number
---@field length number
---@field IsName fun(self: Engine.AnimatorStateInfo, name: string): boolean
---@field New fun(): Engine.AnimatorStateInfo
---@field New fun(FullPathHash: integer, ShortNameHash: integer, NormalizedTime: number, Length: number): Engine.AnimatorStateInfo # What an animator reports of the state it is in. All zero before it has been in one.
Engine.AnimatorStateInfo = {}
