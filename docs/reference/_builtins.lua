---@meta
-- What every machine adds to Lua besides the bound classes, for editors that read these annotations.

---A class table such as Engine.Transform, where a member asks for a type.
---@alias class table

---A 64-bit integer that loses nothing. It calculates and compares with numbers and with its own kind (division drops
---the fraction), and prints and concatenates as plain digits. Two equal ones are different table keys.
---@class int64
---@operator add(int64|number): int64
---@operator sub(int64|number): int64
---@operator mul(int64|number): int64
---@operator div(int64|number): int64
---@operator mod(int64|number): int64
---@operator pow(int64|number): int64
---@operator unm: int64
---@operator concat(int64|number|string): string

---A signed 64-bit integer from a number, another one, or digits such as "-9007199254740993".
---@param value number|string|int64
---@return int64
function int64(value) end

---An unsigned 64-bit integer from a number, another one, or digits such as "18446744073709551615".
---@param value number|string|int64
---@return int64
function uint64(value) end
