---@meta
-- What every machine adds to Lua besides the bound classes, for editors that read these annotations.

---A class table such as Engine.Transform, where a member asks for a type.
---@alias class table

---A 64-bit integer that loses nothing. It calculates and compares with numbers and with its own kind, and prints and
---concatenates as plain digits. Division and % cut towards zero, as in C: int64(-7) / 2 is -3 and int64(-7) % 2 is -1.
---A number on the other side loses its fraction first: int64(7) / 2.5 is 3, int64(2) ^ 0.5 is 1, and int64(3) < 3.5 is
---false. With a uint64 on either side the result is a uint64. Results wrap around at 64 bits: int64(2) ^ 64 is 0. A
---negative power is 0, but 1 for a base of 1, 1 or -1 for -1, and 9223372036854775807 for 0. A division or % by 0 (or
---by a number between -1 and 1, which counts as 0) is an error. Two equal ones are different table keys.
---@class int64
---@operator add(int64|number): int64
---@operator sub(int64|number): int64
---@operator mul(int64|number): int64
---@operator div(int64|number): int64
---@operator mod(int64|number): int64
---@operator pow(int64|number): int64
---@operator unm: int64
---@operator concat(int64|number|string): string

---A signed 64-bit integer from a number, whose fraction is dropped, another one, or plain decimal digits such as
---"-9007199254740993". Other text, digits or a number beyond the range (-2^63 up to, not including, 2^63), NaN and nil
---are an error.
---@param value number|string|int64
---@return int64
function int64(value) end

---An unsigned 64-bit integer from a number, whose fraction is dropped, another one, or plain decimal digits such as
---"18446744073709551615". Other text, a minus sign, digits or a number beyond the range (0 up to, not including,
---2^64), NaN and nil are an error.
---@param value number|string|int64
---@return int64
function uint64(value) end
