---@meta
-- Generated from the bindings. Do not edit.

---@class SimpleTimer
---@field Looper userdata # static
---@field AddLuaTimer fun(delay: number, interval: number, callback: (fun())?): integer
---@field AddTimer fun(delay: number, interval: number, callback: (fun())?): integer
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, callback: (fun())?): integer
---@field AddTimer fun(delay: number, interval: number, repeat_: integer, timer: userdata, safe: boolean): integer
---@field DeleteTimer fun(timerId: integer): integer
---@field Dump fun()
---@field New fun(): SimpleTimer
---@field OsTime fun(): int64
---@field Reset fun()
SimpleTimer = {}
